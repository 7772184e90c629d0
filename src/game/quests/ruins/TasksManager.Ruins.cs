/*
 * Turns the server's state of the ruins into what the screen shows, and the buttons into requests.
 * UpdateRuins sets buttons, scene and countdowns from one reply, and the replies to exploring,
 * claiming and cancelling ask for that state again. The two gem prices are kept in fields because
 * the questions before a purchase name them.
 */
using Quelt.ServerMethods;

namespace Quelt;

public sealed partial class TasksManager
{
    int ruinsSkipGems = 20, ruinsBonusGems = 150;

    public void UpdateRuins(GetRuins info)
    {
        // claimed is false while a reward waits, and then both values are false: the scene shows
        // the hero back, and of the buttons only the claim appears.
        var (running, idle) = (info.claimed && info.exploring, info.claimed && !info.exploring);
        claimRuinsBtn.Active = !info.claimed;
        cancelRuinsBtn.Active = skipRuinsBtn.Active = running;
        // Entries count up to the maximum: at 2 of 3 the gold button shows, at 3 of 3 the gem
        // button takes its place.
        bonusExploreRuinsBtn.Active = idle && info.entries == info.max_entries;
        exploreRuinsBtn.Active = idle && info.entries != info.max_entries;
        exploreRuinsBtn.Interactable = info.entries < info.max_entries;

        if (idle) ruinScene.ShowWaiting();
        else ruinScene.ShowProgress(running ? 0 : 1);
        // The scene is set before this, so that a share which the countdown reports through
        // Progressed isn't overwritten by the starting 0.
        if (running) ruinTime.ToggleCountdown(true, info.end_seconds, info.skip_gems, info.total_time);
        else ruinTime.ToggleCountdown(false, 0, 20, 15);

        ruinTimeReset.ToggleCountdown(true, info.reset_seconds);
        ruinEntries.Text = $"Entrances: {info.entries}/{info.max_entries}";
        (ruinsCost.Text, bonusRuinsCost.Text) = ($"{info.cost}", $"{info.cost_gems}");
        ruinsBonusGems = info.cost_gems;
    }

    /// <summary>
    /// Handed to the countdown as its callback; storing the cost with the label keeps the question
    /// in SkipRuins in step with the button.
    /// </summary>
    public void UpdateSkipCost(int cost) => (ruinsSkipGems, skipRuinsCost.Text) = (cost, $"{cost}");

    static void EnterRuins() => Requests.Ask("explore_ruins");

    static void ClaimRuins() => Requests.Ask("claim_ruins");

    static void CancelRuins() => Menu.Confirm(
        "Cancel",
        "Are you sure you want to cancel exploring the ruins? Costs incurred will not be refunded.",
        () => Requests.Ask("cancel_ruins"));

    /// <summary>
    /// Once the player agrees, the same explore_ruins request goes out as for a plain entry.
    /// </summary>
    void EnterRuinsGems() => Menu.Confirm(
        "Bonus explore",
        $"Do you want to have an additional opportunity to explore the ruins for <b>{ruinsBonusGems} gems</b>?",
        EnterRuins);

    void SkipRuins() => Menu.Confirm(
        "Skip",
        $"Do you want to immediately complete exploration of the ruins for <b>{ruinsSkipGems} gems</b>?",
        () => Requests.Ask("skip_ruins"));
}
