namespace Quelt;

/// <summary>What the puzzles are doing: nothing, being played, or being shuffled.</summary>
public enum State
{
    Menu,
    Play,
    Shuffle,
}
