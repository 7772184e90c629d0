/*
 * Fills the daily puzzle screen from the server's reply: a solved puzzle shows its finished
 * picture, an open one starts a game, and the page gets the status, the seconds and a skip cost
 * that is null once solved.
 */
using Quelt.ServerMethods;

namespace Quelt;

public sealed partial class TasksManager
{
    PuzzleBoard DailyBoard =>
        field ??= new(PuzzleRules.Daily, moves => Requests.Ask("tasks_solve_puzzle", $$"""{"moves": {{moves}}}"""));

    PuzzlePage DailyPage => field ??= new(DailyBoard, () => Requests.Ask("task_skip_puzzle"));

    public void ParsePuzzle(GetTasksPuzzle info)
    {
        if (info.solved) DailyBoard.ShowSolvedImage();
        else DailyBoard.StartGame(0);
        var status = $"Today's status: {PuzzlePage.Verdict(info.solved)}";
        DailyPage.Show(info.description, status, info.refresh_seconds, info.solved ? null : info.skip_cost);
    }

    internal Node BuildPuzzleScreen() => Ui.Screen("Daily puzzle", DailyPage);
}
