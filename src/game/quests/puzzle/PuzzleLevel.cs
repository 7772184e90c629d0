namespace Quelt;

/// <summary>One difficulty of a puzzle: the tiles to a side, and the seconds for which they are shuffled.</summary>
public sealed record PuzzleLevel(int Size, float ShuffleDuration, bool ShowNumbers = true);
