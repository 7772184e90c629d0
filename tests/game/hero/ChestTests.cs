/*
 * Covers chests from the list through opening to the reward, including the spinning reel and the
 * ways to leave it. The helpers feed a client without a server: Holding puts one chest in its
 * popup, Wins gives a reward at once and Spins starts a reel that ends on a chosen place. The
 * tests with a local server check stock, daily renewal and refusals. Several tests interrupt a
 * reel and then wait well past its end, to show that nothing comes back later.
 */
using System.Text.Json.Nodes;
using Quelt.Drive;
using Quelt.Engine;
using Quelt.Server;

namespace Quelt.Tests;

public sealed class ChestTests
{
    const string Gems = """{"content_type": "gem", "amount": 14}""";

    static Driver Alone() => new Driver(server: "none").LoginAlone().Open("chests");

    /// <summary>
    /// The only chest has the id "box", and its popup is open on return. The fields are pasted into
    /// the JSON and must form a valid, non-empty fragment.
    /// </summary>
    static Driver Holding(Driver game, string fields) =>
        game.Receive("get_chests", $$"""{"chest": true, "chests": [{"id": "box", {{fields}}}]}""").Step(2).Opens("box");

    static Driver Wins(Driver game, string reward) =>
        game.Receive("get_chest_open_reward", $$"""{"skip": true, "reward": {{reward}}}""").Wait(0.6);

    /// <summary>
    /// Builds twelve entries with just the one at the won place marked as the reward. The place
    /// must be 0 to 11, otherwise no entry is marked.
    /// </summary>
    static Driver Spins(Driver game, int won)
    {
        var entries = Enumerable.Range(0, 12).Select(place => new JsonObject { ["reward"] = place == won, ["draw"] = true });
        return game.Receive("get_chest_open_reward", $$"""{"draw_data": [{{string.Join(',', entries)}}], "reward": {{Gems}}}""");
    }

    /// <summary>
    /// Reads the count from the server's own state rather than from the screen, so a display that
    /// lags can't mislead the check.
    /// </summary>
    static long Stock(Driver game, string good)
    {
        long count = 0;
        game.Server.Edit(realm => count = realm.Hero.Count(good));
        return count;
    }

    [Fact]
    public void TheDailyCrateIsOpenedOnTheReelOnceADay()
    {
        using var game = new Driver().Login().Tap("to_chests").Settle().Opens("chest_daily");
        Assert.True(game.Shows("Chest will disappear in 00d 11:59"));
        Assert.Equal(["""{"chest_id": "chest_daily", "skip": "False"}"""], game.Tap("chestPopupOpen").Wait(1).Sent("open_chest"));
        Assert.True(game.Has("drawPopup"));

        // The prize may come in either popup, so both end the wait.
        game.WaitUntil(() => game.Has("rewardPopup") || game.Has("rewardGoldGemPopup")).Wait(5).Tap("closeDrawBtn");
        Assert.False(game.Has("drawAllPopup") || game.Has("chestPopupOpen"));
        Assert.Equal("0", game.Tap("closeButton").TextOf("QuantityTxt"));
        // A day is skipped and the client restarted before the count is read again: 0 after
        // opening, 1 on the next day.
        Assert.Equal("1", game.Skip(TimeSpan.FromDays(1)).Restart().Login().Open("chests").TextOf("QuantityTxt"));
    }

    [Fact]
    public void WithoutAnimationsTheRewardComesAtOnceAndAWonItemCanBeSold()
    {
        using var game = new Driver().Login();
        // Passing true turns the reel off, as the "skip": "True" in the request below shows.
        SettingsManager.Instance.ToggleRewardsAnimation(true);
        game.Server.Edit(realm => realm.Wallet.Give(ChestKind.Dragon.AsReward(50)));
        // Prizes are drawn by chance, so the loop collects whatever comes and opens again until an
        // item turns up. The fifty chests given above are its supply.
        game.Open("chests").Opens("chest_dragon");
        while (!game.Tap("chestPopupOpen").Wait(0.2).Has("rewardPopup")) game.Tap("collectRewardBtn");
        // The loop may have sent several requests, so only the first is compared.
        Assert.Equal("""{"chest_id": "chest_dragon", "skip": "True"}""", game.Sent("open_chest")[0]);
        // The weapon line is left out, as it may have no value on the right; the other stat lines
        // must have one.
        Assert.DoesNotContain("", game.Find<Column>("itemRewardStatsObj").Descendants().OfType<ItemPopupStats>()
            .Where(line => !line.leftTxt.Text.Contains("Weapon")).Select(line => line.rightTxt.Text));

        var gold = Stock(game, Goods.Gold);
        Assert.False(game.Tap("itemPopupSell").Settle().Has("drawAllPopup"));
        // The sale price depends on the item rolled, so only a rise in gold is checked.
        Assert.True(Stock(game, Goods.Gold) > gold);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void TheReelTicksForEachIconAndRestsOnTheWonOne(int won)
    {
        // A first reel is left spinning towards place 3, so the second must replace it and not add
        // to its ticks or position.
        using var game = Spins(Alone(), 3).Wait(1);
        var (audio, strip) = (AudioManager.Instance, game.Find<Reel>("reel").drawLayout);
        var (ticks, rest) = (0, float.NaN);
        for (Spins(game, won); game.Has("drawPopup"); game.Step())
        {
            ticks += audio.audioEvents.Playing.Count(clip => clip == audio.draw);
            // Played clips are cleared at each step so that a tick is counted once. It also leaves
            // the win sound alone in the list after the loop.
            audio.StopPlayAudioEvents();
            // The strip can't be read usefully after the popup has gone, so its last position is
            // kept on every step.
            rest = strip.X;
        }

        Assert.Equal(won, ticks);
        // Icons are 155 apart, so place 7 rests near -1085, between -1145 and -1025. The margin of
        // 60 is less than half an icon, so a neighbour can't pass.
        Assert.InRange(rest, -155 * won - 60, -155 * won + 60);
        Assert.Equal([audio.win_2], audio.audioEvents.Playing);
        Assert.Equal(("14", "#248CCF"), (game.TextOf("amountReward"), game.Find<Label>("amountReward").Color.ToHex()));
    }

    [Fact]
    public void TheBackKeyEndsAReelOnItsRewardAndTheChestsScreen()
    {
        using var game = Spins(Alone(), 9).Wait(1).Back();
        // The first Back jumps from the spinning reel to its reward, the second closes the reward,
        // and the third leaves for the start screen.
        Assert.Equal(("chests", true), (game.Screen, game.Has("amountReward")));
        Assert.Equal(("chests", false), (game.Back().Wait(8).Screen, game.Has("drawAllPopup")));
        Assert.Equal("start", game.Back().Settle().Screen);

        Spins(game.Open("chests"), 9).Wait(1);
        // Changing screen by force during a spin must drop the draw as well, with no reward
        // turning up later.
        MenuManager.Instance.ForceGoToMenu("start");
        Assert.False(game.Settle().Wait(8).Has("drawAllPopup"));
    }

    [Fact]
    public void ADrawCanAlwaysBeLeftAndLeavesNothingBehind()
    {
        // The inner call runs first: gems are won, then a reward of unknown kind. The gem popup
        // must not linger, and the draw must still close.
        using var game = Wins(Wins(Alone(), Gems), """{"content_type": "riddle"}""");
        Assert.False(game.Has("rewardGoldGemPopup"));
        Assert.False(game.Tap("closeDrawBtn").Has("drawAllPopup"));
        // An answer with neither entries nor a reward must not trap the player in the draw.
        Assert.False(game.Receive("get_chest_open_reward", "{}").Wait(1).Tap("closeDrawBtn").Has("drawAllPopup"));

        // Closing during the spin skips to the reward; closing again ends the draw.
        Assert.True(Spins(game, 9).Wait(1).Tap("closeDrawBtn").Has("amountReward"));
        Assert.False(game.Tap("closeDrawBtn").Wait(8).Has("drawAllPopup"));

        Spins(game, 9).Wait(1);
        Session.End();
        Assert.False(game.Wait(8).Has("drawAllPopup"));
    }

    [Fact]
    public void ThePopupShowsOnlyRealChancesAndClosesBeforeTheBackKeyLeaves()
    {
        using var game = Holding(Alone(), """
            "quantity": 3, "rarity_1": 99.5, "rarity_2": 0.5, "rarity_3": -1, "expiration": true, "expiration_date": "soon"
            """);
        // Rarity 3 is sent as -1 and others not at all, so only rarities 1 and 2 get a line.
        Assert.Equal([1, 2], Enumerable.Range(0, 6).Where(rarity => game.Has($"rarity{rarity}Object")));
        Assert.Equal(("0.5 %", "Open (3)"), (game.TextOf("rarity2Value"), game.TextOf("chestPopupOpen")));
        // "soon" can't be read as a date, so the chest is shown as inactive rather than with a
        // countdown.
        Assert.True(game.Shows("Chest inactive"));

        game.Tap("closeButton").Receive("get_chests", """{"chest": false}""");
        // An answer that says there is no chest data leaves the list as it was.
        Assert.True(game.Has("box"));
        // With no quantity and no expiry there is no open button and no time, and the null item
        // list does no harm.
        Assert.False(Holding(game, "\"items\": null").Has("chestTime") || game.Has("chestPopupOpen"));
        Assert.Equal(("chests", false), (game.Back().Screen, game.Has("chestPopup")));
    }

    /// <summary>
    /// Expected lines are joined by "|". The same 10 and 20 read differently by kind: "chest" uses
    /// only the minimum, "exp" adds a percent sign, and "gold" shows the range.
    /// </summary>
    [Theory]
    [InlineData("chest", "Quantity 10")]
    [InlineData("exp", "Quantity 10%")]
    [InlineData("gold", "Quantity 10 - 20")]
    [InlineData("mystery", "Required level 10 - 20")]
    [InlineData("item_scaled", "Attack 0|Bonus HP 5|Luck +1.5%")]
    [InlineData("riddle", "")]
    public void AContentIsDescribedByItsKind(string kind, string lines)
    {
        using var game = Holding(Alone(), $$"""
            "items": [{"sprite": "mute", "draw": true}, {"sprite": "thing", "content_type": "{{kind}}", "rarity": 77,
              "quantity_min": 10, "quantity_max": 20, "atk": "0", "add_hp": "5", "add_luck": "1.5", "description": "Shiny"}]
            """);
        Assert.False(game.IsEnabled("mute"));
        Assert.Equal(lines, string.Join('|', game.Opens("thing").StatLines()));
        // An unknown kind has no stat lines and doesn't show its description either.
        Assert.Equal(lines != "", game.Shows("Shiny"));
    }

    [Fact]
    public void EveryChestKeepsItsPromisesAndHasItsPictures() => Assert.All(ChestKind.All, kind =>
    {
        // The chances must add up to 100, compared to three decimals because they are fractional
        // sums.
        Assert.Equal(100, kind.Chances.Sum(), 3);
        // Index pairs a chance with its rarity. The two lists must match both ways: no rarity with
        // a chance but no prize, and no prize of a rarity that can't be drawn.
        Assert.Equal(
            kind.Chances.Index().Where(chance => chance.Item > 0).Select(chance => chance.Index),
            kind.Prizes.Select(prize => prize.Rarity).Distinct().Order());
        string[] sprites = [kind.Sprite, $"{kind.Sprite}_Open", .. kind.Prizes.Select(prize => prize.Sprite)];
        Assert.DoesNotContain(sprites, sprite => ChestsManager.GetSprite(sprite) == Art.Marks.Unknown);
    });

    /// <summary>
    /// The first chest exists but isn't held by this hero; the second is no chest at all. The two
    /// get different refusals.
    /// </summary>
    [Theory]
    [InlineData("chest_dragon", "You don't have enough chests.")]
    [InlineData("nothing", "This chest doesn't exist.")]
    public void TheServerOpensOnlyAChestThatIsHeld(string chest_id, string refusal) =>
        Assert.Equal(refusal, (string?)new ServerRig().Login().Ask("open_chest", new { chest_id })["error"]["description"]);
}
