using Quelt.Desktop;

namespace Quelt.Drive;

/// <summary>One named picture of the gallery, and how a fresh game gets there.</summary>
public sealed record Exhibit(string Name, Action<Driver> Play)
{
    public string Hero { get; init; } = GameOptions.Veteran;

    public string? Server { get; init; }

    /// <summary>Seconds that pass after the play, for popups to open and bars to come to rest.</summary>
    public double Rest { get; init; } = 0.6;

    /// <summary>Builds a node that is shown by itself instead of the game's canvas.</summary>
    public Func<Node>? Sheet { get; init; }

    public int Frames { get; init; } = 1;

    public double SecondsBetweenFrames { get; init; }

    /// <summary>Flaws that are meant, such as a preview that ends in an ellipsis, each by a part of its message.</summary>
    public IReadOnlyList<string> Excused { get; init; } = [];

    public Exhibit AsNewHero() => this with { Hero = GameOptions.NewHero };

    public Exhibit WithoutServer() => this with { Server = GameOptions.NoServer };

    /// <summary>Lays frames side by side, from the moment the play ends. What is in motion is not checked for flaws.</summary>
    public Exhibit Film(int frames, double secondsBetween) =>
        this with { Frames = frames, SecondsBetweenFrames = secondsBetween, Rest = 0 };
}
