/*
 * Keeps the state of offline training: which monsters are listed, whether the pack is owned and
 * which mode is chosen. GetTrainingMonsters calls AddToMonsterList, SetPremium,
 * ToggleClaimOfflineFight and UpdateHunterDesc in turn, and GetTrainingPremium fills the pack's
 * screen. The chosen mode, premiumStatus, is read by FightManager when the offline fight starts.
 * Owning the pack and choosing its mode are separate: premiumActive holds the first, premiumStatus
 * the second.
 */
using Microsoft.Extensions.Logging;
using Quelt.ServerMethods;
using Quelt.Utils;

namespace Quelt;

public sealed partial class TrainingManager
{
    const int UsualFreeHours = 3, UsualPremiumHours = 6;

    bool premiumActive;
    int premiumPrice = 1000;

    /// <summary>Whether the premium mode is chosen for the next offline fight.</summary>
    public bool premiumStatus { get; private set; }

    public void AddToMonsterList(Monster[] monsters, bool claimed, bool refresh)
    {
        monstersNoResults.Active = monsters.Length == 0;

        // Also when the rows stay as they are, or a reward that has been claimed would go on blocking every simulation.
        monstersList.rewardClaimed = claimed;
        // Only the counts are compared: 12 new monsters in place of 12 old ones leave the rows
        // alone unless one of the refresh flags is set.
        if (monstersList.GetCount() == monsters.Length && !refresh && !Globals.monsterRefresh) return;
        Game.Log.LogDebug("Refresh");
        monstersList.Show(monsters);
        // Or-ed in, so a response without refresh does not clear a flag that is already set.
        Globals.monsterOffRefresh |= refresh;
        Globals.monsterRefresh = false;
    }

    public void SetPremium(bool status)
    {
        premiumActive = status;
        premiumLock.Active = !status;
        // Each call resets the choice to match ownership, so an owner who had picked the free mode
        // is moved back to premium when the monsters arrive again.
        ChooseMode(premium: status);
    }

    public void ToggleClaimOfflineFight(bool status) => claimOfflineBtn.Active = status;

    public void UpdateHunterDesc(int time, int free_time)
    {
        hunterDescMonsters.Text = $"Up to {Hours(time, UsualPremiumHours)}h of fight";
        hunterDescMonstersFree.Text = $"Up to {Hours(free_time, UsualFreeHours)}h of fight";
    }

    /// <summary>
    /// Leaves premiumActive as it is; the tabs learn of ownership through SetPremium.
    /// </summary>
    public void UpdateTrainingPremium(GetTrainingPremium info)
    {
        var hours = Hours(info.time, UsualPremiumHours);
        var extension = info.active
            ? "\n<color=white>Your package is active - after purchase, package time will be extended.</color>"
            : "";
        premiumPrice = info.price;
        premiumPriceTxt.Text = $"{info.price}";
        premiumStatusTxt.Text = info.active
            ? $"Status: <color=green>Active</color> ({info.end_date})"
            : "Status: <color=red>Inactive</color>";
        hunterDescPremium.Text = $"Up to {hours}h of offline fight";
        hunterDescPremiumLong.Text = "Become a Mighty Hunter! "
            + $"Thanks to your strength you will be able to fight offline for up to {hours} hours!{extension}";
    }

    /// <summary>
    /// Zero means that no figure was told: Hours(0, 6) gives 6, while Hours(8, 6) gives 8.
    /// </summary>
    static int Hours(int told, int usual) => told == 0 ? usual : told;

    static void ClaimOfflineTraining() => Requests.Ask("claim_offline_training");

    /// <summary>The premium mode leads to the pack while that is not owned, and again once the mode is chosen.</summary>
    void ChangeOfflineTrainType(string type)
    {
        var premium = type == "premium";
        if (premium && (!premiumActive || premiumStatus)) Menu.Open("training_premium");
        else ChooseMode(premium);
    }

    /// <summary>
    /// Sets the mode and both frames in one step, so the marked tab cannot disagree with
    /// premiumStatus.
    /// </summary>
    void ChooseMode(bool premium) =>
        (premiumStatus, premiumTrainFrame.Active, freeTrainFrame.Active) = (premium, premium, !premium);

    /// <summary>
    /// The price is read at each tap: the last one told, or 1000 before any response. The request
    /// itself carries no price.
    /// </summary>
    void BuyPremium() => Menu.Confirm(
        "Confirm",
        $"Are you sure you want to buy the Mighty Hunter pack for {premiumPrice} gems? "
        + "If the package is already active - it will be extended.",
        () => Requests.Ask("buy_training_premium"));
}
