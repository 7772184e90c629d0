namespace Quelt;

/// <summary>A sliding-tile puzzle. Its game goes on while its screen is hidden, and ends with the session.</summary>
public sealed partial class PuzzleBoard : Node
{
    const float MoveSpeed = 8;

    readonly PuzzleRules rules;
    readonly Action<int> reportSolve;
    readonly List<TileController> tiles = [];
    PuzzleLevel level;
    Routine? shuffle, slide;
    bool hasGame;
    int currentMoves;

    /// <param name="reportSolve">Takes the number of moves with which the player solved the puzzle.</param>
    public PuzzleBoard(PuzzleRules rules, Action<int> reportSolve)
    {
        (this.rules, this.reportSolve, level) = (rules, reportSolve, rules.Levels[0]);
        Build();
        Session.OnEnd(ResetPuzzle);
    }

    /// <summary>Row by row as they belong; the last one is hidden and marks the empty cell.</summary>
    public IReadOnlyList<TileController> Tiles => tiles;

    static GameState Shared => GameState.Current;

    bool IsSliding => slide is { IsRunning: true };
    bool IsShuffling => shuffle is { IsRunning: true };
    bool IsPlayable => Shared.State == State.Play && hasGame && !IsShuffling;

    /// <summary>Starts a game unless one is running on any board. An unknown difficulty repeats the last one.</summary>
    public void StartGame(int difficulty)
    {
        if (Shared.State != State.Menu)
        {
            if (!hasGame && Shared.Holder is { } other) ShowBlockedBy(other.rules.Title);
            return;
        }

        level = rules.Levels.ElementAtOrDefault(difficulty) ?? level;
        CreatePuzzle();
        (Shared.State, Shared.Holder, hasGame) = (State.Shuffle, this, true);
        ShowStatus("Shuffling...");
        shuffle = Session.Owner.StartRoutine(DoShufflePuzzle());
    }

    /// <summary>Starts a game whatever any board is doing.</summary>
    public void RestartGame(int difficulty)
    {
        Shared.State = State.Menu;
        StartGame(difficulty);
    }

    /// <summary>Shows a whole picture in place of whatever was on the board.</summary>
    public void ShowSolvedImage()
    {
        CreatePuzzle();
        Reveal("Solved!");
    }

    /// <summary>Gives up a game that is still being shuffled; one that is in play goes on.</summary>
    public void StopShuffle()
    {
        if (IsShuffling) EndGame();
    }

    void EndGame()
    {
        shuffle?.Stop();
        if (Shared.Holder == this) (Shared.State, Shared.Holder) = (State.Menu, null);
        hasGame = false;
    }

    void ResetPuzzle()
    {
        EndGame();
        slide?.Stop();
        currentMoves = 0;
        tiles.Clear();
        ShowTiles(picture: null);
    }

    void CreatePuzzle()
    {
        ResetPuzzle();
        var picture = QuestPictures.Puzzles[Stage.Random.Next(QuestPictures.Puzzles.Count)];
        for (var number = 1; number <= level.Size * level.Size; number++)
        {
            var tile = new TileController(number, picture, level, GridSide / level.Size);
            tiles.Add(tile.Does(() => Tap(tile)));
        }

        tiles[^1].Active = false;
        ShowTiles(picture);
    }

    IEnumerable<Wait> DoShufflePuzzle()
    {
        TileController? lastShuffled = null;
        for (var elapsed = 0f; elapsed < level.ShuffleDuration; elapsed += Stage.DeltaTime)
        {
            var tile = tiles[Stage.Random.Next(tiles.Count - 1)];
            if (tile != lastShuffled && Slide(tile, rules.ShuffleSpeed)) lastShuffled = tile;
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(rules.PauseBeforePlay);

        // The shuffle's last slide must not count as the player's first move.
        while (IsSliding) yield return Wait.Frame;
        if (Shared.Holder == this) Shared.State = State.Play;
        ShowMoves();
    }

    void Tap(TileController tile)
    {
        if (IsPlayable) Slide(tile, MoveSpeed);
    }

    bool Slide(TileController tile, float firstStepSpeed)
    {
        var gap = tiles[^1];
        if (IsSliding || !tile.IsBeside(gap)) return false;
        (tile.Cell, gap.Cell) = (gap.Cell, tile.Cell);
        slide = Session.Owner.StartRoutine(DoSlide(tile, firstStepSpeed));
        return true;
    }

    IEnumerable<Wait> DoSlide(TileController tile, float speed)
    {
        var startPosition = tile.Position;
        for (var t = 0f; t < 1; speed = MoveSpeed)
        {
            t += Stage.DeltaTime * speed;
            tile.Position = Vector2.Lerp(startPosition, tile.CellPosition, Math.Min(t, 1));
            yield return Wait.Frame;
        }

        if (!IsPlayable) yield break;
        currentMoves++;
        ShowMoves();
        CheckGameOver();
    }

    void CheckGameOver()
    {
        if (tiles.Any(tile => tile.Cell != tile.Home)) return;
        (Shared.State, hasGame) = (State.Menu, false);
        Reveal($"Solved! Moves: {currentMoves}");
        reportSolve(currentMoves);
    }

    void ShowMoves() => ShowStatus($"Moves: {currentMoves}");
}
