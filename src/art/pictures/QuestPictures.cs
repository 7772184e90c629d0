namespace Quelt.Art;

/// <summary>The scenes of the quest chain, the contests and the puzzles.</summary>
public static class QuestPictures
{
    static readonly PictureCollection All = new("quests"), PuzzleScenes = new("puzzles");

    public static Picture Gate => All["gate"];
    public static Picture Tale => All["tale"];
    public static Picture Cave => All["cave"];
    public static Picture Fair => All["fair"];

    /// <summary>By the server's name for the contest. Each has a plinth in its middle for the token.</summary>
    public static PictureCollection Contests { get; } = new("contests");

    /// <summary>The square pictures that puzzles are cut from.</summary>
    public static IReadOnlyList<Picture> Puzzles { get; } = [.. PuzzleScenes.Names.Order().Select(name => PuzzleScenes[name])];
}
