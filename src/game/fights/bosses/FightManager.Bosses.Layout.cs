/*
 * Builds the boss screen with a tab for the server boss and one for the solo boss, and binds their
 * buttons to the fight and claim methods. ChangeBossTab shows one view and asks the server for its
 * boss; ParseBoss and ParseSoloBoss then fill the view and start its countdown.
 */
namespace Quelt;

public sealed partial class FightManager
{
    readonly Label bossMenuTitle = Ui.Title();
    readonly TabStrip bossTabs = new(new Tab("Server Boss", Icons.Boss), new Tab("Solo Boss", Icons.Skull));
    readonly BossView bossMultiTab = new(ServerBoss, RaidPictures.Inferno), bossSoloTab = new(SoloBoss, RaidPictures.Graveyard);
    readonly Label bossLastWinner = Ui.Value();
    readonly SoloBossTime soloBossTime = new(Ui.Value());

    /// <summary>
    /// Made on first use and then kept, because a field initializer cannot refer to bossMultiTab,
    /// whose button the countdown frees at zero.
    /// </summary>
    NextBattleTime bossTime => field ??= new(Ui.Value("-").Named(nameof(bossTime)), bossMultiTab.bossBtn);

    internal Node BuildBossScreen()
    {
        // The order of the tabs matters: ChangeBossTab selects 0 for the server boss and 1 for the
        // solo one.
        bossTabs.Tabs[0].Named("multiTab").Does(() => ChangeBossTab("multi")).Caption.Localized("SERVER_BOSS");
        bossTabs.Tabs[1].Named("soloTab").Does(() => ChangeBossTab("solo")).Caption.Localized("SOLO_BOSS");
        bossMultiTab.bossBtn.Does(FightBoss);
        bossMultiTab.bossClaimReward.Does(ClaimBossReward);
        bossSoloTab.bossBtn.Does(FightSoloBoss);
        bossSoloTab.bossClaimReward.Does(ClaimSoloBossReward);
        return Ui.Screen(
            bossMenuTitle,
            bossTabs,
            bossMultiTab.Grow().Telling(
                BossFact(Icons.Trophy, bossLastWinner),
                BossFact(Icons.Hourglass, Ui.Row(Ui.Value("Next battle:"), bossTime.timeText))),
            bossSoloTab.Grow().Hidden().Telling(BossFact(Icons.Hourglass, soloBossTime.timeText)),
            ChestsManager.WayToLottery());
    }

    static Row BossFact(Picture icon, Node text) => Ui.Row(Ui.Icon(icon, 52).Inset((8, 0)), text.Grow());
}
