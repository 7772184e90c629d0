/*
 * Shows the survival state the server sends and asks for a new chain or the reward of the last.
 */
using Quelt.ServerMethods;

namespace Quelt;

/// <summary>The panel from which a chain of survival fights is entered and its reward claimed.</summary>
public sealed partial class SurvivalManager : Singleton<SurvivalManager>
{
    public void UpdateSurvival(GetSurvival info)
    {
        description.Text = info.description;
        (startSurvBtn.Active, claimSurvBtn.Active) = (info.claimed, !info.claimed);
        // At 2 of 3 entrances the start button can be pressed, at 3 of 3 it cannot.
        startSurvBtn.Interactable = info.entries < info.max_entries;
        survivalTimeReset.ToggleCountdown(true, info.reset_seconds);
        survEntries.Text = $"Entrances: {info.entries}/{info.max_entries}";
        // The cost matters only while the start button, which carries it, is on show.
        if (startSurvBtn.Active) survCost.Text = $"{info.cost}";
    }

    static void StartSurvival() => Requests.Ask("start_survival");

    static void ClaimSurvival() => Requests.Ask("claim_survival");
}
