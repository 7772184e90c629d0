/*
 * Plays whole dungeon runs and shop visits against the local server, so that the client's taps,
 * its requests and the server's bookkeeping are checked together. AtDungeons walks there through
 * the fight menu, and Look opens the popup of one dungeon. Tests prepare a case by changing the
 * server's realm through Server.Edit and compare the hero's goods before and after. Sent hands
 * over the requests made since it was last asked, so each check sees just its own.
 */
using Quelt.Art;
using Quelt.Drive;
using Quelt.Server;

namespace Quelt.Tests;

/// <summary>The dungeons and their shop, played against the local server.</summary>
public sealed class DungeonPlayTests
{
    /// <summary>
    /// Positions in the dungeon list as the local server orders it, used to pick one of several
    /// buttons of the same name.
    /// </summary>
    const int Cellars = 0, Ossuary = 2, Deep = 3;

    static Driver AtDungeons(string hero = "veteran") =>
        new Driver(hero: hero).Login().Open("fight").Tap("to_dungeons").Settle();

    static Driver Look(Driver game, int dungeon) => game.Tap("dungeonInfoButton", dungeon).Wait(0.3);

    [Fact]
    public void APetClearsADungeonFloorByFloorAndLeavesWithItsLoot()
    {
        using var game = AtDungeons();
        // Counted before the entry, because entering already takes the pass.
        var (passes, keys) = (game.Owned(Goods.DungeonPasses), game.Owned(Goods.CrystalKeys));
        Look(game, Cellars).TapThrough("dungeonPopupEnterButton");
        Assert.Equal(["""{"dungeon_id": "cellars"}"""], game.Sent("start_dungeon"));

        for (var floor = 1; floor <= 5; floor++)
        {
            Assert.Equal([$$"""{"floor_number": "{{floor}}"}"""], game.TapThrough("fightButton").Sent("dungeon_fight"));
            // A won floor offers the way back to the dungeon but not the way out of it.
            Assert.True(game.Shows("Victory!") && !game.Has("leaveDungeonButton"));
            game.TapThrough("returnDungeonButton");
        }
        // The veteran starts with 1850 shards, so the five floors have paid 138 together.
        Assert.True(game.Has("dungeonCleared") && game.Shows("You have 1988 Blue Shards"));
        Assert.Equal((passes - 1, keys + 1), (game.Owned(Goods.DungeonPasses), game.Owned(Goods.CrystalKeys)));

        // The first tap just asks for confirmation and must send nothing. The request goes out on
        // the second, with an empty message.
        Assert.Empty(game.TapThrough("leaveDungeonButton").Sent("leave_dungeon"));
        Assert.Equal([""], game.TapThrough("confirmLeaveButton").Sent("leave_dungeon"));
        Assert.True(game.Shows("Opponents level 1-8") && !game.Has("leaveDungeonPopup"));
    }

    [Fact]
    public void ALostFloorPaysNothingAndCanBeTriedAgainWhileTheEnergyLasts()
    {
        using var game = AtDungeons();
        // A pet of level 1 is sure to lose in the Deep, and 9 energy pays for one attempt but not
        // for two.
        game.Server.Edit(realm => (realm.Hero.Pets[0].Level, realm.Vitals.Energy) = (1, 9));
        Look(game, Deep).TapThrough("dungeonPopupEnterButton", "fightButton");
        // The pattern asks for exactly one child, so a second figure beside the dead pet would
        // fail too.
        Assert.True(game.Find<Engine.Node>("activeDungeonPetContainer").Children is [MonsterFigure { IsDead: true }]);
        Assert.Equal((true, false), (game.Has("leaveDungeonButton"), game.Has("returnDungeonButton")));

        game.TapThrough("retryFloorButton", "fightButton");
        Assert.True(game.Shows("You don't have enough energy") && game.Shows("Floor 1"));
        Assert.Equal(1850, game.Owned(Goods.BlueShards));
    }

    [Fact]
    public void ADungeonNeedsAPetAndAPassAndEnterWorksAgainAfterARefusal()
    {
        using (var novice = AtDungeons("new"))
            Assert.Equal("pets", novice.Tap("to_pets").Settle().Screen);

        using var game = AtDungeons();
        // The Ossuary's popup has no Enter button to begin with. In the Deep the sigil is taken
        // after the popup has opened, so Enter is still there and the refusal comes from the
        // server.
        Assert.False(Look(game, Ossuary).Has("dungeonPopupEnterButton"));
        Look(game.Back().Step(), Deep).Server.Edit(realm => realm.Wallet.Take(Goods.EmberSigils, 1));
        Assert.True(game.TapThrough("dungeonPopupEnterButton").Shows("You have no Ember Sigil."));

        game.Server.Edit(realm => realm.Wallet.Give(Goods.EmberSigils, 1));
        // Back closes the notice and leaves the popup open, so this is the same button that was
        // refused before.
        Assert.True(game.Back().Step().TapThrough("dungeonPopupEnterButton").Has("fightButton"));
    }

    /// <summary>
    /// A bowl costs 10 shards. An empty or negative amount counts as 0, and 186 bowls cost 1860,
    /// just 10 more than the hero has.
    /// </summary>
    [Theory]
    [InlineData("3", "30", 3)]
    [InlineData("", "0", 0)]
    [InlineData("-2", "0", 0)]
    [InlineData("186", "1860", 0)]
    public void TheShopSellsOnlyARealAmountThatTheHeroCanAfford(string amount, string total, int bought)
    {
        using var game = AtDungeons().TapThrough("dungeonShopButton", "Bowl of Kibble");
        var food = game.Owned(Goods.PetFood);
        game.Find<Engine.InputField>("amountInput").Text = amount;
        // The step lets the total on the button follow the new text before it is read.
        Assert.Equal(total, game.Step().Find<GameButton>("buyShardsButton").Price.Text);

        game.TapThrough("buyShardsButton");
        // The popup with the amount stays open after a refusal and closes after a purchase.
        Assert.Equal((food + bought, bought == 0), (game.Owned(Goods.PetFood), game.Has("amountInput")));
        Assert.Equal($"{1850 - 10 * bought}", game.TextOf("dungeonShopBalance"));
    }

    [Fact]
    public void TheStockChangesOnlyOnRequestAndOnlySoOftenADay()
    {
        using var game = AtDungeons().TapThrough("dungeonShopButton");
        string[] Stock() => [.. Enumerable.Range(0, game.Count("itemName")).Select(index => game.TextOf("itemName", index))];
        var first = Stock();
        // Leaving and reopening the shop asks for the stock again. The bare Sent discards that
        // request, so that the check below finds the refresh alone.
        game.TapThrough("dungeonsButton", "dungeonShopButton").Sent();
        Assert.Equal(first, Stock());

        game.TapThrough("refreshShopButton", "confirmRefreshButton");
        Assert.Equal(["""{"refresh": "True"}"""], game.Sent("get_dungeon_shop"));
        Assert.NotEqual(first, Stock());

        // Together with the first refresh this makes four in one day, by which time the server
        // must have refused.
        for (var again = 0; again < 3; again++) game.TapThrough("refreshShopButton", "confirmRefreshButton");
        Assert.True(game.Shows("nothing else to show you today"));
    }
}
