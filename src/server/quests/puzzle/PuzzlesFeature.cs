/*
 * Handles three daily puzzles, which share one path: Finish checks the day, takes gems for a skip,
 * marks the puzzle and pays. Hero.PuzzlesSolved keeps the last day for each puzzle's id, so a new
 * day opens them again without a reset. The daily puzzle also counts as a deed, while the contest
 * pair does not. The big contest puzzle waits for the small one.
 */
namespace Quelt.Server;

/// <summary>
/// The puzzles that are renewed daily: one for the tasks and two for the contest. Each is solved or skipped for gems.
/// </summary>
sealed class PuzzlesFeature(Realm realm) : Feature(realm)
{
    /// <summary>
    /// Each has its id, the gems to skip it and its reward. The ids are keys in the hero's record
    /// and must differ.
    /// </summary>
    static readonly Puzzle Daily = new("daily", 10, new(Goods.Gold, 300));
    static readonly Puzzle Small = new("contest", 15, new(Goods.ContestTokens, 10));
    static readonly Puzzle Big = new("contest_big", 25, new(Goods.ContestTokens, 25));

    public override void Register(Routes routes)
    {
        routes.On("get_tasks_puzzle", SendDaily);
        routes.On("tasks_solve_puzzle", request =>
        {
            Moves(request);
            FinishDaily(skipped: false);
        });
        routes.On("task_skip_puzzle", () => FinishDaily(skipped: true));
        routes.On("get_contest_puzzle", SendContest);
        routes.On("contest_solve_puzzle", request => FinishContest(request, skipped: false));
        routes.On("contest_skip_puzzle", request => FinishContest(request, skipped: true));
    }

    /// <summary>
    /// A puzzle never solved reads as the default date, which is not today.
    /// </summary>
    bool IsSolved(Puzzle puzzle) => Hero.HasSolved(puzzle.Id, Now);

    void SendDaily() => Send("get_tasks_puzzle", new
    {
        description = $"The castle's tapestry is in pieces again. Put it together and the steward pays {Prize(Daily)}.",
        solved = IsSolved(Daily),
        skip_cost = Daily.SkipGems,
        refresh = Midnight,
        refresh_seconds = SecondsToMidnight,
    });

    /// <summary>
    /// There is one skip price for both: 15 gems until the small puzzle is solved, then 25.
    /// </summary>
    void SendContest() => Send("get_contest_puzzle", new
    {
        description = $"Two puzzles a day: the 4x4 is worth {Prize(Small)}, and the 5x5 that follows it {Prize(Big)}.",
        solved = IsSolved(Small),
        solved_big = IsSolved(Big),
        skip_cost = (IsSolved(Small) ? Big : Small).SkipGems,
        refresh = Midnight,
        refresh_seconds = SecondsToMidnight,
    });

    static string Prize(Puzzle puzzle) => Wording.Precious($"{puzzle.Reward}");

    void FinishDaily(bool skipped)
    {
        // Refuses a second time on the same day, so the deed below is reported once a day at most.
        Finish(Daily, skipped);
        Report(DeedKind.PuzzleSolved);
        SendDaily();
    }

    /// <summary>Reads the moves of a solved board only to hold the client to their form: no reward depends on them.</summary>
    public static int Moves(Request request) => request.Int("moves");

    void FinishContest(Request request, bool skipped)
    {
        if (!skipped)
            Moves(request);
        var big = request.Flag("big");
        // A skipped small puzzle is marked like a solved one and opens the big one too.
        Require(!big || IsSolved(Small), "Solve today's 4x4 puzzle first.", NotYet);
        Finish(big ? Big : Small, skipped);
        SendContest();
    }

    /// <summary>
    /// The check stands first, so that a puzzle already done takes no gems and pays nothing.
    /// </summary>
    void Finish(Puzzle puzzle, bool skipped)
    {
        Require(!IsSolved(puzzle), "You have already solved this puzzle today.", AlreadyDone);
        if (skipped)
            Wallet.Pay(Goods.Gems, puzzle.SkipGems);
        // Replaces the earlier day, so the record holds one entry for each puzzle.
        Hero.PuzzlesSolved[puzzle.Id] = Now.GameDay();
        Popup("Puzzle solved", $"You receive {Wording.Precious(Wallet.Give(puzzle.Reward))}.");
    }

    sealed record Puzzle(string Id, int SkipGems, Reward Reward);
}
