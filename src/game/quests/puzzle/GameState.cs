namespace Quelt;

/// <summary>The one state that all puzzle boards share: while one of them has a game, no other can start one.</summary>
public sealed class GameState
{
    public static GameState Current => Stage.Current.Shared<GameState>();

    public State State { get; set; }

    /// <summary>The board that started the last game.</summary>
    public PuzzleBoard? Holder { get; set; }
}
