/*
 * Shows how a raid ended and lets the player claim its loot. ShowSummary fills the closing view
 * from raidActive, then either lists the loot at once or, when end is set, has lootRewards reveal
 * it piece by piece. The claim button stays off until the loot is on show, and claimRaidRewards
 * turns it off again after sending.
 */
namespace Quelt;

public sealed partial class RaidsManager
{
    const int HighestPlainRarity = 3;
    const float LootSeconds = 1, LootEffectSeconds = 2;

    void ShowSummary(string avatar, bool end)
    {
        ShowView(raidEndContent, raidActive.raid_name);
        updateAvater(avatar);
        var (hours, minutes, seconds) = TimeText.Split(raidActive.end_time);
        endRaidTime.Text = $"Time: {hours:D2}h:{minutes:D2}m:{seconds:D2}s";
        endRaidTurns.Text = $"Turn: {raidActive.end_tours}";
        raidRewardsContent.Clear();
        claimRewardsButton.Interactable = false;

        var loots = raidActive.rewards_received;
        if (loots.Length == 0) return;
        // lootRewards adds the rows and enables the claim button itself, hence the return.
        if (end)
        {
            Play(lootRewards(loots));
            return;
        }

        raidRewardsContent.SetRows(loots.Select(item => new RaidItemPref(item, loot: true)));
        claimRewardsButton.Interactable = true;
    }

    void updateAvater(string avatar) => playerAvatar.TryLoad(avatar);

    /// <summary>
    /// Three pieces take three seconds, one before each, and only then come the victory pose and
    /// the claim button.
    /// </summary>
    IEnumerable<Wait> lootRewards(RaidItem[] loots)
    {
        foreach (var item in loots)
        {
            yield return Wait.Seconds(LootSeconds);
            raidRewardsContent.Add(new RaidItemPref(item, loot: true)).PopIn();
            raidRewardsScroll.ScrollToEnd();
            // Rarity 3 gets no effect, 4 is the first that does.
            if (item.rarity > HighestPlainRarity) SpawnLootEffect(item.rarity);
        }

        playerAvatar.Play(HeroFigure.Victory);
        claimRewardsButton.Interactable = true;
    }

    // A rarity beyond those we know is at least as grand as the grandest.
    void SpawnLootEffect(int rarity) =>
        Effects.Loot[Math.Min(rarity, Effects.Loot.Count - 1)].Spawn(effectRewardContainer, lifetime: LootEffectSeconds);

    void claimRaidRewards()
    {
        if (!raidActive.finished) return;
        Requests.Send("claim_raid_rewards", RaidId(raidActive._id));
        claimRewardsButton.Interactable = false;
    }
}
