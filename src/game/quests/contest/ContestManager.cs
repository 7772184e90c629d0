/*
 * Asks the server for contests and puzzles and puts the answers on screen. GetContest opens the
 * ranking screen and requests page 0; ParseContest fills it and keeps the contest's name, which
 * OpenPuzzle needs for its own request. ParsePuzzle then picks the board to play, and the board
 * calls ReportSolve at the end.
 */
using Quelt.ServerMethods;

namespace Quelt;

/// <summary>Shows the contests, their rankings and their two daily puzzles.</summary>
public sealed partial class ContestManager : Singleton<ContestManager>
{
    /// <summary>
    /// The difficulties are indexes into PuzzleRules.Contest.Levels and must agree with the sides:
    /// index 1 has size 4, index 2 size 5.
    /// </summary>
    const int SmallDifficulty = 1, SmallSide = 4, BigDifficulty = 2, BigSide = 5;

    string contestName = "";
    bool lastPuzzleBig;

    /// <summary>Whether the puzzle at hand is the 5×5. A board that could not start has no tiles to tell.</summary>
    bool IsBig => Board.Tiles.Count == 0 ? lastPuzzleBig : Board.Tiles.Count % BigSide == 0;

    public void GetContest(string name)
    {
        if (!Menu.Open("contest_info")) return;
        ChangeRankPage(name, 0);
        ShowHeading(name, "");
        playerInfo.Active = puzzleBtn.Active = rankingContainer.EmptyNote.Active = false;
        rankingContainer.Rows.Clear();
    }

    public void ParseContest(GetContest info)
    {
        var name = contestName = info.contest.name;
        ShowHeading(name, info.contest.description);
        var rows = info.list.Select(entry => new PlayerContestButton().With(row => row.SetItem(name, entry)));
        rankingContainer.Show(rows, info.page, info.last_page, page => ChangeRankPage(name, page));
        (playerInfo.Active, puzzleBtn.Active) = (info.show_player, info.puzzle);
        if (info.show_player) playerInfo.SetOwnItem(name, info.player);
    }

    public void ChangeRankPage(string category, int page) =>
        Requests.Ask("get_contest", $$"""{"name": "{{category}}", "page": {{page}}}""");

    public void ParsePuzzle(GetContestPuzzle info)
    {
        lastPuzzleBig = info.solved;
        var done = info.solved && info.solved_big;
        var (difficulty, side) = info.solved ? (BigDifficulty, BigSide) : (SmallDifficulty, SmallSide);
        // An empty board or one of the wanted size goes to StartGame, which leaves a running game
        // alone. Any other is replaced: once the 4x4 is solved, 16 % 5 is 1, so RestartGame deals
        // the 5x5.
        if (done) Board.ShowSolvedImage();
        else if (Board.Tiles.Count % side == 0) Board.StartGame(difficulty);
        else Board.RestartGame(difficulty);

        var status = $"Today's status (4x4): {PuzzlePage.Verdict(info.solved)}\n"
            + $"Today's status (5x5): {PuzzlePage.Verdict(info.solved_big)}";
        Page.Show(info.description, status, info.refresh_seconds, done ? null : info.skip_cost);
    }

    void OpenPuzzle()
    {
        if (Menu.Open("contest_puzzle")) Requests.Ask("get_contest_puzzle", $$"""{"name": "{{contestName}}"}""");
    }

    /// <summary>
    /// Solving leaves the tiles on the board, so IsBig still tells which puzzle was finished.
    /// </summary>
    void ReportSolve(int moves) => Requests.Ask("contest_solve_puzzle", $$"""{"moves": {{moves}}, "big": {{IsBig}}}""");

    void SkipPuzzle() => Requests.Ask("contest_skip_puzzle", $$"""{"big": {{IsBig}}}""");
}
