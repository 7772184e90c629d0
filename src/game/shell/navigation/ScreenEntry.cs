namespace Quelt;

/// <summary>One row of the screen table: a screen's panel, and what opening it does besides the slide.</summary>
public sealed record ScreenEntry(string Name, string Panel, Func<Node> Build)
{
    /// <summary>Runs in the call that opens the screen, while its panel is still hidden.</summary>
    public Action? Before { get; init; }

    /// <summary>Runs when the slide begins to move, right after the panel is shown.</summary>
    public Action? AtSlideStart { get; init; }

    /// <summary>The popup type of the guide that introduces the screen, if one does. A guide is named like its screen.</summary>
    public string? Guide { get; init; }
}
