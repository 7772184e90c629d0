/*
 * Keeps the current quest step, shows it in the view for its type and sends the player's moves to
 * the server. ParseQuest takes in each step: it picks the view, sets the buttons, then prepares
 * the puzzle or the exploration. Paging, claiming, exploring and solving only send requests, and
 * the screen changes with the next parsed step.
 */
using Quelt.ServerMethods;

namespace Quelt;

/// <summary>Shows the quest chain one step at a time, and pages, claims and explores.</summary>
public sealed partial class QuestsManager : Singleton<QuestsManager>
{
    GetQuest currentQuest = new();

    bool RewardWaits => currentQuest.end && !currentQuest.claimed;

    public void ParseQuest(GetQuest info)
    {
        // Stored first, because ShowPaging reaches RewardWaits, which reads this field.
        currentQuest = info;
        // An unlisted type, such as the empty one of a new GetQuest, gives no view and thereby
        // hides the paging buttons too.
        var view = info.type switch
        {
            "introduction" => introductionView,
            "text" or "error" => textView,
            "normal" => normalView,
            "puzzle" => puzzleView,
            "explore" => exploreView,
            _ => null,
        };
        ShowOnly(view);
        view?.Show(info.type == "error" ? "" : $"Step {info.current_id}", info.description);
        ShowPaging(info, view);

        if (view == exploreView) ShowExploration(info);
        else if (view == puzzleView && info.end) Board.ShowSolvedImage();
        else if (view == puzzleView) Board.RestartGame(0);
    }

    public void ShowNextQuest(bool previous)
    {
        Board.StopShuffle();
        if (previous) AskForStep(currentQuest.current_id - 1);
        else if (RewardWaits) Requests.Ask("claim_quest", $$"""{"id": {{currentQuest.current_id}}}""");
        else AskForStep(currentQuest.current_id + 1);
    }

    public void ExploreQuest() => Requests.Ask("explore_quest");

    public void RefreshQuest() => AskForStep(currentQuest.current_id);

    static void AskForStep(int id) => Requests.Ask("get_quest", $$"""{"id": {{id}}}""");

    void ReportSolve(int moves) =>
        Requests.Ask("quest_solve_puzzle", $$"""{"moves": {{moves}}, "quest_id": {{currentQuest.current_id}}}""");

    // The next player must not see the last one's step while his own is on its way.
    void ForgetQuest() => ParseQuest(new GetQuest());

    void ShowPaging(GetQuest info, QuestView? view)
    {
        var opens = view == introductionView;
        questPrevBtn.Active = view is not null && !opens && info.type != "error" && info.current_id > 1;
        // The introduction can be left at once; other steps must have ended, and an exploration
        // must also be no longer active.
        questNextBtn.Active = opens || view is not null && info.end && !(view == exploreView && info.active);
        exploreEnterBtn.Active = view == exploreView && !info.end;
        DressNextButton(opens);
    }

    void ShowExploration(GetQuest info)
    {
        // Here end is already true while the exploration runs. Before the start the clock shows
        // the set duration, during it the countdown, and once active is false it is hidden.
        var running = info.end && info.active && !info.claimed;
        exploreEnterBtn.Caption.Text = info.btn_text;
        exploreClock.Active = running || !info.end;
        if (running) exploreTime.ToggleCountdown(true, info.seconds);
        else if (!info.end) exploreTime.PrepareTimer(info.seconds);
    }
}
