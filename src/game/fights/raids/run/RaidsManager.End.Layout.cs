/*
 * Lays out the view that closes a raid, from nodes held in fields so that ShowSummary and
 * lootRewards can fill them afterwards with hero, time, turns and loot.
 */
namespace Quelt;

public sealed partial class RaidsManager
{
    readonly HeroFigure playerAvatar = new();
    readonly Label endRaidTime = Ui.Value(), endRaidTurns = Ui.Value();
    readonly ScrollView raidRewardsScroll = new(Ui.Grid(6)) { MinHeight = 150, MaxHeight = 310 };
    /// <summary>
    /// Only a point beside the hero: BuildEndView gives it size 1, and SpawnLootEffect hangs its
    /// effects on it.
    /// </summary>
    readonly Node effectRewardContainer = new();
    readonly GameButton claimRewardsButton = Ui.Primary("Claim rewards", Icons.Gift);

    Node raidRewardsContent => raidRewardsScroll.Content;

    Node BuildEndView() => raidEndContent.Holding(
        Ui.Illustration(
            RaidPictures.Hoard,
            Motion.Sunburst(Palette.Gold.WithAlpha(0.22f), 900),
            playerAvatar.Sized(380, 440).At(Anchor.Bottom, -170, 36),
            effectRewardContainer.Sized(1).At(Anchor.Bottom, 210, 220),
            Ui.Title("Raid complete!").At(Anchor.TopEdge).Inset(Measures.WideGap)).Grow(),
        Ui.Even(Ui.Chip(Icons.Hourglass, endRaidTime), Ui.Chip(Icons.Attack, endRaidTurns)),
        Ui.Section(Icons.Chests, Ui.Heading("Your loot"), raidRewardsScroll),
        claimRewardsButton.Does(claimRaidRewards));
}
