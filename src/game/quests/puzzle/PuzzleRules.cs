namespace Quelt;

/// <summary>All that differs between the puzzles of the quests, the contests and the tasks.</summary>
/// <param name="Levels">By difficulty, from 0.</param>
/// <param name="PauseBeforePlay">The seconds between the shuffle and the first move.</param>
public sealed record PuzzleRules(string Title, IReadOnlyList<PuzzleLevel> Levels, float ShuffleSpeed, float PauseBeforePlay)
{
    public static readonly PuzzleRules Quest =
        new("quest puzzle", [new(3, 4), new(4, 6), new(5, 8, ShowNumbers: false)], 48, 0.1f);
    public static readonly PuzzleRules Contest = new("contest puzzle", [new(3, 4), new(4, 5), new(5, 6)], 75, 0.01f);
    public static readonly PuzzleRules Daily = Contest with { Title = "daily puzzle", ShuffleSpeed = 40 };
}
