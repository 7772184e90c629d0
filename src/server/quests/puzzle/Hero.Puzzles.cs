namespace Quelt.Server;

public sealed partial class Hero
{
    /// <summary>The last day on which he solved each of the puzzles that are renewed daily.</summary>
    public Dictionary<string, DateOnly> PuzzlesSolved { get; set; } = [];

    public bool HasSolved(string puzzle, DateTimeOffset now) => PuzzlesSolved.GetValueOrDefault(puzzle) == now.GameDay();
}
