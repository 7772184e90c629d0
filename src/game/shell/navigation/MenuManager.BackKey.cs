/*
 * Routes a back press through BackKey and, when nothing there takes it, to StepBack, which chooses
 * by the whole history and swaps "start" and "exit" at its root.
 */
namespace Quelt;

public sealed partial class MenuManager
{
    /// <summary>The back key, the right swipe and every leave button: closes the topmost popup, or else steps back.</summary>
    public void BackPressed()
    {
        if (BackKey.IsBusy) return;
        if (BackKey.Rows.FirstOrDefault(row => row.Applies()) is { } first) first.Act();
        else if (!RefusedByLiveBattle() && !isAnimating) StepBack();
    }

    void StepBack()
    {
        switch (screenHistory)
        {
            case [] or ["login"]:
                break;
            case ["start"]:
                ReturnTo("exit");
                break;
            case ["exit"]:
                Open("start");
                break;
            default:
                // With start, monsters, battle, gold in the history, the hide drops gold, the loop
                // drops battle, and monsters enters from the left.
                HideCurrentMenu(toLeft: false);
                while (GetCurrentMenu() is "battle" or "battle_live") screenHistory.RemoveAt(screenHistory.Count - 1);
                GoToMenu(GetCurrentMenu() is "exit" or "" ? "start" : GetCurrentMenu());
                break;
        }
    }
}
