/*
 * Plays the sliding puzzles, the daily one and the contest's small and big boards, by taps on the
 * tiles. Solve, from PuzzlePlay, works out a solution from the tiles' present cells and taps it
 * through. An unsolved daily puzzle blocks the contest's board, so tests that need both give the
 * daily answer first. The state of play is shared through GameState, and must return to the menu
 * when a session ends.
 */
using Quelt.Drive;

namespace Quelt.Tests;

public sealed class PuzzleTests
{
    static Driver At(string screen) => new Driver(server: "none").LoginAlone().Open(screen);

    /// <summary>
    /// Both waits give the confirmation popup time to open and to close again.
    /// </summary>
    static Driver Skip(Driver game) => game.Tap("skipPuzzleBtn").Wait(0.4).Tap("actionPopupBtnConfirm").Wait(0.4);

    [Fact]
    public void Only_slides_in_play_count_and_a_repeated_answer_keeps_the_game()
    {
        using var game = At("task_puzzle").Receive("get_tasks_puzzle", "{}").Wait(1);
        var tiles = game.Board().Tiles.ToList();
        // These two taps come before play has begun and must not count.
        game.Tap("Number_1").Tap("Number_5").UntilInPlay().Wait(0.5);
        // The last tile marks the gap, so a tile that is not beside it cannot slide and adds no
        // move.
        game.Tap(tiles.First(tile => !tile.IsBeside(tiles[^1]))).Wait(0.3);
        Assert.True(game.Shows("Moves: 0"));

        // The repeated answer changes the price on the button but must not restart the game, so
        // the count stays at 1.
        game.Tap(tiles.First(tile => tile.IsBeside(tiles[^1])))
            .Wait(0.3)
            .Receive("get_tasks_puzzle", """{"skip_cost": 7}""")
            .Step();
        Assert.True(game.Shows("Moves: 1"));
        Assert.Equal("Skip 7", game.TextOf("skipPuzzleBtn"));

        // Solve counts just its own moves; the slide made before it adds one.
        var moves = game.Solve() + 1;
        Assert.Equal([$$"""{"moves": {{moves}}}"""], game.Sent("tasks_solve_puzzle"));
    }

    /// <summary>
    /// The same value is both the small board's state and the expected flag: once the small one is
    /// solved, the big one is due.
    /// </summary>
    [Theory]
    [InlineData("false")]
    [InlineData("true")]
    public void A_blocked_board_says_why_and_skips_the_puzzle_that_is_due(string solved)
    {
        using var game = At("task_puzzle").Receive("get_tasks_puzzle", "{}").Open("contest_puzzle");
        game.Receive("get_contest_puzzle", $$"""{"solved": {{solved}}}""").Step();
        Assert.True(game.Shows("Finish the daily puzzle"));
        Assert.Equal([$$"""{"big": {{solved}}}"""], Skip(game).Sent("contest_skip_puzzle"));
    }

    [Fact]
    public void A_game_that_is_skipped_or_cut_off_blocks_nothing()
    {
        using var game = At("task_puzzle").Receive("get_tasks_puzzle", "{}").UntilInPlay();
        Assert.Equal([""], Skip(game).Sent("task_skip_puzzle"));
        Assert.False(game.Receive("get_tasks_puzzle", """{"solved": true}""").Step().Has("skipPuzzleBtn"));
        // With the daily puzzle done, the contest opens its small board of 4 × 4.
        Assert.Equal(16, game.Open("contest_puzzle").Receive("get_contest_puzzle", "{}").Board().Tiles.Count);

        game.Disconnect("logout");
        Session.End();
        Assert.Equal(State.Menu, GameState.Current.State);
    }

    [Fact]
    public void The_contest_goes_from_the_small_board_to_the_big_one_and_pays_for_both()
    {
        using var game = new Driver(hero: "veteran").Login().Tap("to_contest").Settle().Tap("contest_saint_patricks").Settle();
        var moves = game.Tap("puzzleBtn").Settle().Solve();
        Assert.Equal([$$"""{"moves": {{moves}}, "big": false}"""], game.Settle().Sent("contest_solve_puzzle"));
        // Solving the small board makes the big one, 5 × 5, the next to be shown.
        Assert.Equal(25, game.Wait(0.5).Back().Wait(0.5).Board().Tiles.Count);

        Assert.Equal(["""{"big": true}"""], Skip(game).Sent("contest_skip_puzzle"));
        Assert.True(game.Back().Wait(0.5).Shows("Today's status (5x5): solved"));
        Assert.False(game.Has("skipPuzzleBtn"));
        // The tokens are counted in the server's own realm, so the pay is proved to be booked and
        // not merely displayed.
        game.Server.Edit(realm => Assert.Equal(164 + 35, realm.Hero.Count(Server.Goods.ContestTokens)));
    }
}
