namespace Quelt;

// Deleting the account takes a wait, which can be cancelled, and then a last confirmation.
public sealed partial class GameManager
{
    const int SecondsToThink = 10;

    Routine? deleteCountdown;

    public void DeleteAccount()
    {
        deleteCountdown?.Stop();
        deleteCountdown = Session.Owner.StartRoutine(StartDeleteCountdown(SecondsToThink));
    }

    public void StopDeleteCountdown(bool confirm)
    {
        deleteCountdown?.Stop();
        deleteAccCountPopup1.Active = false;
        if (!confirm) return;

        deleteAccCountPopup2.Active = false;
        MenuManager.Instance.ToggleActionPopup(false);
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
        deleteAccCountTxtPopup.Text = $"{count}";
        while (count > 0)
        {
            yield return Wait.Seconds(1);
            deleteAccCountTxtPopup.Text = $"{--count}";
        }

        MenuManager.Instance.ToggleActionPopup(false);
        (deleteAccCountPopup1.Active, deleteAccCountPopup2.Active) = (false, true);
    }
}
