/*
 * DeleteAccount starts the countdown routine, whose end swaps the first popup for the second;
 * StopDeleteCountdown ends it at any point and sends the request only when confirmed.
 */
namespace Quelt;

// Deleting the account takes a wait, which can be cancelled, and then a last confirmation.
public sealed partial class GameManager
{
    const int SecondsToThink = 10;

    Routine? deleteCountdown;

    public void DeleteAccount()
    {
        // Pressing again starts over from ten, rather than leaving two countdowns to write to one
        // label.
        deleteCountdown?.Stop();
        deleteCountdown = Session.Owner.StartRoutine(StartDeleteCountdown(SecondsToThink));
    }

    public void StopDeleteCountdown(bool confirm)
    {
        deleteCountdown?.Stop();
        deleteAccCountPopup1.Active = false;
        if (!confirm) return;

        deleteAccCountPopup2.Active = false;
        Menu.ToggleActionPopup(false);
        Requests.Ask("delete_account_forever");
    }

    public void HideDelAccPopup()
    {
        StopDeleteCountdown(confirm: false);
        deleteAccCountPopup2.Active = false;
    }

    IEnumerable<Wait> StartDeleteCountdown(int count)
    {
        deleteAccCountPopup1.Active = true;
        // Stopping the routine during these waits keeps the lines below from running, so the
        // second popup never opens.
        foreach (var wait in LastSeconds.CountOn(deleteAccCountTxtPopup, count)) yield return wait;
        Menu.ToggleActionPopup(false);
        (deleteAccCountPopup1.Active, deleteAccCountPopup2.Active) = (false, true);
    }
}
