/*
 * Handles simulated fights and the countdown into offline fighting. SimulateMonster prepares the
 * battle screen and sends the request; the answer arrives in ParseSimulation.
 * ConfirmOfflineFighting starts a routine that shows the countdown popup, and expiry, both popup
 * buttons and the session's end all meet in StopOfflineCoroutine.
 */
using Quelt.ServerMethods;
using Quelt.Utils;

namespace Quelt;

public sealed partial class FightManager
{
    const int OfflineCountSeconds = 5;

    Routine? offlineExpCoroutine;

    public void SimulateMonster(Monster monster)
    {
        // A hero without health is sent to the shaman, and no fight is requested.
        if (StatsManager.Instance.Stats.hp <= 0)
        {
            Menu.Open("shaman");
            return;
        }

        if (!Menu.Open("battle")) return;
        Clear("simulation");
        battleScene.Introduce(Bestiary.Find(monster.name_id));
        Requests.AskSmall("simulate_fight", $$"""{"type": "monster", "monster_id":"{{monster.id}}"}""");
    }

    public void ParseSimulation(SimulateFight simulation) => ShowResult(simulation);

    /// <summary>Ends the countdown: either back to the confirmation beneath it or, with skip, offline at once.</summary>
    public void StopOfflineCoroutine(bool skip)
    {
        offlineExpCoroutine?.Stop();
        offlineCountPopup.Active = false;
        if (!skip) return;
        Menu.ToggleActionPopup(false);
        var (premium, heal) = (TrainingManager.Instance.premiumStatus, SettingsManager.Instance.GetAutoHealValue());
        // The mode and healing setting are read at this moment, not when the countdown began.
        Requests.Ask("start_offline_exp", $$"""{"premium": {{premium}}, "heal": {{heal}}}""");
    }

    void ConfirmOfflineFighting() => Menu.ToggleActionPopup(
        true,
        () =>
        {
            // Stops an earlier countdown first, since two running side by side could each send the
            // start request.
            offlineExpCoroutine?.Stop();
            offlineExpCoroutine = Session.Owner.StartRoutine(StartOfflineCountdown(OfflineCountSeconds));
        },
        "Confirm",
        "Are you sure you want to go offline fighting? Game will exit!");

    IEnumerable<Wait> StartOfflineCountdown(int countTime)
    {
        offlineCountPopup.Active = true;
        foreach (var wait in LastSeconds.CountOn(offlineCountTxtPopup, countTime)) yield return wait;
        StopOfflineCoroutine(skip: true);
    }

    void AbandonOfflineCountdown()
    {
        // The popup's state has to be read before StopOfflineCoroutine hides it. The confirmation
        // is closed here because a call with skip false leaves it open.
        if (offlineCountPopup.Active) Menu.ToggleActionPopup(false);
        StopOfflineCoroutine(skip: false);
    }
}
