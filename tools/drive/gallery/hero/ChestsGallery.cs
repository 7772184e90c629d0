/*
 * Recipes for the chest screens and the boss lottery, built from short helpers that each continue
 * where another stops. Chest goes through Chests, while the lottery runs from Lottery to Joinable
 * to Joining, and Ranking is added to whichever of these has been reached. Opened chests are shown
 * in two ways: by tapping the open button and waiting for a moment of the reel, or by passing a
 * fixed reward to Receive, which keeps the prize the same on each run.
 */
namespace Quelt.Drive;

/// <summary>The chests, their opening, and the boss lottery.</summary>
sealed class ChestsGallery : Gallery
{
    /// <summary>
    /// The long variant replaces each quoted "0" in this text with "12", so "def" and "req_str"
    /// become 12 while "44", "2.1" and the unquoted numbers stay. A stat written as a bare 0 would
    /// be missed by that replacement.
    /// </summary>
    const string WonSword = """
        {"skip": true, "chest_quantity": 2, "reward": {
          "content_type": "item", "rarity": 5, "name": "Duskfang Blade", "sprite": "Sword_Dusk", "type": "weapon", "draw": true,
          "description": "Quenched in the last light of the longest day.", "price": 8060, "atk": "61", "def": "0", "add_hp": "44",
          "add_atk": "0", "add_def": "0", "add_str": "6", "add_sta": "0", "add_dex": "0", "add_int": "0", "add_luck": "0",
          "add_crit_rate": "2.1", "add_crit_dmg": "0", "add_armor_pen": "0", "add_lifesteal": "0",
          "req_str": "0", "req_sta": "0", "req_dex": "0", "req_int": "0", "req_level": "43"}}
        """;

    const string WonGems = """
        {"skip": true, "reward": {"content_type": "gem", "rarity": 2, "name": "Gems", "sprite": "Gem_Icon", "amount": 14}}
        """;

    public override IEnumerable<Exhibit> Exhibits =>
    [
        State("chests", game => Chests(game)),
        State("chests-empty", game => Chests(game).Receive("get_chests", """{"chest": true}""")),
        State("popup-chest", game => Chest(game, "chest_daily")),
        State("popup-chest-none", game => Chest(game, "chest_arcane")),
        State("popup-chest-chances", game => Chest(game).Tap("chanceInfoBtn")),
        State("popup-chest-content", game => Chest(game).Tap("Sword_Knight")),
        State("popup-chest-reel", game => Chest(game).Tap("chestPopupOpen").Wait(2.5)),
        State("popup-chest-reel-at-rest", game => Chest(game).Tap("chestPopupOpen").Wait(6.1)),
        State("popup-chest-item", game => Chest(game).Receive("get_chest_open_reward", WonSword).Wait(0.3)),
        State("popup-chest-item-long", game =>
            Chest(game).Receive("get_chest_open_reward", WonSword.Replace("\"0\"", "\"12\"")).Wait(3)),
        State("popup-chest-amount", game => Chest(game).Receive("get_chest_open_reward", WonGems).Wait(2)),
        State("lottery", game => Joinable(game)),
        State("lottery-reward", game => Lottery(game)),
        State("popup-lottery-join", game => Joining(game)),
        State("boss_lottery_info", game => Ranking(Joining(game).Tap("addTicketsBtn").Settle().Back())),
        State("boss_lottery_info-folded", game => Ranking(Lottery(game)).Tap("fold_boss_lottery").Wait(0.5)),
    ];

    static Driver Chests(Driver game) => game.Login().Open("chests");

    static Driver Chest(Driver game, string id = "chest_royal") => Chests(game).Tap(id).Wait(0.3);

    static Driver Lottery(Driver game) => game.Login().Open("lottery");

    /// <summary>
    /// Claims first and then goes back, so that the lottery itself is in front again for
    /// btnJoinLottery.
    /// </summary>
    static Driver Joinable(Driver game) => Lottery(game).Tap("btnClaimLottery").Settle().Back();

    static Driver Joining(Driver game) => Joinable(game).Tap("btnJoinLottery").Wait(0.3).Tap("tickets+10");

    /// <summary>
    /// Expects the lottery to be open already; it neither logs in nor opens a screen.
    /// </summary>
    static Driver Ranking(Driver game) => game.Tap("lotteryRankingBtn").Settle();
}
