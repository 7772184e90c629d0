using Quelt.ServerMethods;

namespace Quelt;

public sealed partial class FightManager
{
    const string ServerBoss = "server_boss", SoloBoss = "solo_boss";

    string lastBossTab = "multi";

    public void LoadLastBossTab() => ChangeBossTab(lastBossTab);

    public void ParseBoss(GetBoss info)
    {
        bossTime.StopCountdown();
        // A wait that lies in the past is over, just as one that has been counted down.
        bossMultiTab.Show(info.hp, info.energy, info.available || info.seconds < 0, info.rewards);
        bossLastWinner.Text = $"Last winner: <color=#F4D487>{RichText.Escape(info.last_winner)}</color>";
        bossTime.ToggleCountdown(true, info.seconds);
    }

    public void ParseSoloBoss(GetBossSolo info)
    {
        soloBossTime.ToggleCountdown(true, info.refresh_seconds);
        bossSoloTab.Show(info.hp, info.energy, info.available, info.rewards);
    }

    public void FightGuildBoss() => FightABoss("guild_boss", RaidPictures.Depths, "guild_fight_boss");

    static void ClaimBossReward() => Requests.Ask("claim_boss_reward");

    static void ClaimSoloBossReward() => Requests.Ask("claim_solo_boss_reward");

    void FightBoss() => FightABoss(ServerBoss, RaidPictures.Inferno, "fight_boss");

    void FightSoloBoss() => FightABoss(SoloBoss, RaidPictures.Graveyard, "fight_solo_boss");

    /// <summary>
    /// Health and energy are not tested here: the server refuses, and its error leads to where the lack is mended.
    /// </summary>
    void FightABoss(string creature, Picture lair, string method)
    {
        if (!Menu.Open("battle")) return;
        autoButton.Active = false;
        Clear();
        battleScene.Introduce(Bestiary.Find(creature), lair);
        Requests.Ask(method);
    }

    void ChangeBossTab(string category)
    {
        lastBossTab = category;
        var solo = category == "solo";
        (bossSoloTab.Active, bossMultiTab.Active) = (solo, !solo);
        bossTabs.Select(solo ? 1 : 0);
        bossMenuTitle.Text = Lang.GetText(solo ? "SOLO_BOSS" : "SERVER_BOSS");
        Requests.Ask(solo ? "get_boss_solo" : "get_boss");
    }
}
