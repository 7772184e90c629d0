/*
 * Recipes for the quest chain, the contests and the puzzles. Quest recipes set the hero's step on
 * the server before the screen opens, while contest recipes reach their state by tapping and
 * puzzle variants by a message to Receive. TaskPuzzle is laid over a game that has already logged
 * in, either fresh or left by Step at a given quest.
 */
namespace Quelt.Drive;

/// <summary>The quest chain, the contests and the puzzles.</summary>
sealed class QuestsGallery : Gallery
{
    public override IEnumerable<Exhibit> Exhibits =>
    [
        State("quests", game => Step(game, 3)),
        State("quests-introduction", game => Step(game, 1)),
        State("quests-text", game => Step(game, 2)),
        State("quests-puzzle", game => Step(game, 4).Wait(5)),
        State("quests-explore", game => Step(game, 5)),
        State("quests-exploring", game => Step(game, 5).Tap("exploreEnterBtn").Wait(3)),
        State("contest", game => game.Login().Open("contest")),
        State("contest_info", game => Contest(game, "saint_patricks")),
        State("contest_info-folded", game => Contest(game, "saint_patricks").Tap("fold_contest").Wait(0.5)),
        State("contest_info-empty", game => Contest(game, "halloween")),
        State("contest_puzzle", game => ContestPuzzle(game).Wait(6)),
        State("contest_puzzle-big", game => ContestPuzzle(game).Receive("get_contest_puzzle", BigPuzzle).Wait(7)),
        State("task_puzzle", game => TaskPuzzle(game.Login()).Wait(5)),
        State("task_puzzle-blocked", game => TaskPuzzle(Step(game, 4))),
        State("task_puzzle-solved", game => TaskPuzzle(game.Login()).Receive("get_tasks_puzzle", SolvedPuzzle)),
    ];

    static string BigPuzzle =>
        """{"description": "Now for the big one!", "solved": true, "skip_cost": 25, "refresh_seconds": 5000}""";

    static string SolvedPuzzle => """{"description": "Come back tomorrow.", "solved": true, "refresh_seconds": 5000}""";

    static Driver Step(Driver game, int step)
    {
        // The edit needs a logged-in game and must precede Open, so that the screen opens on the
        // new step.
        game.Login().Server.Edit(realm => realm.Hero.QuestStep = step);
        // Step 3 keeps the progress the hero already has; steps 1, 2, 4 and 5 start from 0.
        if (step != 3) game.Server.Edit(realm => realm.Hero.QuestProgress = 0);
        return game.Open("quests");
    }

    static Driver Contest(Driver game, string name) => game.Login().Open("contest").Tap($"contest_{name}").Settle();

    static Driver ContestPuzzle(Driver game) => Contest(game, "saint_patricks").Tap("puzzleBtn").Settle();

    static Driver TaskPuzzle(Driver game)
    {
        game.Open("task_puzzle");
        // The puzzle is asked for explicitly once its screen is open, and Settle follows the
        // request.
        Requests.Ask("get_tasks_puzzle");
        return game.Settle();
    }
}
