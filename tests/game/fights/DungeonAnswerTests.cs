/*
 * Feeds hand-written server answers to the dungeon screen and its shop and checks what is shown
 * and requested. Shown logs in with no server behind the client and delivers the first
 * get_dungeons, while Active writes such an answer for a run in progress. Further answers go in
 * through Receive, followed by a step or a wait before the screen is read. With nobody else
 * answering, each change on the screen comes from the test's own input.
 */
using Quelt.Drive;

namespace Quelt.Tests;

/// <summary>What the dungeon screen makes of particular answers.</summary>
public sealed class DungeonAnswerTests
{
    static Driver Shown(string dungeons) =>
        new Driver(server: "none").LoginAlone().Open("dungeons").Receive("get_dungeons", dungeons).Wait(0.3);

    /// <summary>
    /// Text in "more" is put in front of the other fields, so it must end with a comma. The floors
    /// differ on purpose: the first has no rewards, the second has null, and the third has four
    /// with an empty one among them.
    /// </summary>
    static string Active(int floor, string more = "") => $$"""
        { {{more}} "active_dungeon": true, "current_floor": {{floor}}, "active_dungeon_obj": {"name": "Pit", "levels": [
            {"floor": 1}, {"floor": 2, "rewards": null},
            {"floor": 3, "rewards": [{"reward_image": "Food_Fish"}, {}, {"reward_image": "Egg_Cave"},
                                     {"reward_image": "Food_Cake"}]}
        ]} }
        """;

    /// <summary>
    /// Floor -1 matches no level, so all three are listed and none can be fought. Floor 2 drops the
    /// one below it, and 4 lies past the last, which counts as cleared.
    /// </summary>
    [Theory]
    [InlineData(-1, "Floor 1,Floor 2,Floor 3", 0)]
    [InlineData(2, "Floor 2,Floor 3", 1)]
    [InlineData(4, "", 0)]
    public void FloorsAreListedFromTheCurrentOneWhichAloneCanBeFought(int floor, string listed, int fightButtons)
    {
        using var game = Shown(Active(floor));
        Assert.Equal(listed, string.Join(',', game.Texts.Where(text => text.StartsWith("Floor ", StringComparison.Ordinal))));
        Assert.Equal((fightButtons, listed == ""), (game.Count("fightButton"), game.Has("dungeonCleared")));
        // Egg_Cave is the third reward of its floor and is shown, while Food_Cake is the fourth
        // and finds no place.
        Assert.Equal((listed != "", false), (game.Has("Egg_Cave"), game.Has("Food_Cake")));
    }

    /// <summary>
    /// The pet is denied, promised but null, or named by a prefab that yields no figure. All three
    /// must leave the container empty and the floor playable.
    /// </summary>
    [Theory]
    [InlineData(""" "main_pet_bool": false, """)]
    [InlineData(""" "main_pet_bool": true, "main_pet": null, """)]
    [InlineData(""" "main_pet_bool": true, "main_pet": {"prefab": "pet_unicorn"}, """)]
    public void AFloorIsFoughtWithoutAFigureToo(string pet)
    {
        // The first answer names another pet, so the empty container at the end also shows that an
        // earlier figure does not linger.
        using var game = Shown(Active(1, """ "main_pet_bool": true, "main_pet": {"prefab": "pet_pug"}, """));
        Assert.Single(game.Receive("get_dungeons", Active(2, pet)).Step().Tap("fightButton").Sent("dungeon_fight"));
        Assert.Equal("Ouch", game.Receive("dungeon_fight_response", """{"battle_logs": "Ouch"}""").Step().TextOf("FightLogs"));
        Assert.Empty(game.Find<Engine.Node>("activeDungeonPetContainer").Children);
    }

    [Fact]
    public void TheNoteAboutPetsHidesAllElseAndANamelessDungeonShowsOnlyTheBalance()
    {
        using var game = Shown(Active(1, """ "no_pets": true, """));
        Assert.Equal((true, false, false), (game.Has("NoPetsDungeon"), game.Shows("Floor 1"), game.Shows("Blue Shards")));

        // The run has no active_dungeon_obj and the listed dungeon no name, so neither the tab nor
        // an info button appears, but the balance does.
        game.Receive("get_dungeons", """{"active_dungeon": true, "shard_balance": 7, "dungeons": [{}]}""").Step();
        Assert.True(game.Shows("You have 7 Blue Shards"));
        Assert.False(game.Has("NoPetsDungeon") || game.Has("activeDungeonTab") || game.Has("dungeonInfoButton"));
    }

    [Fact]
    public void EnterWorksOnceUntilTheServerGivesItBack()
    {
        using var game = Shown("""{"dungeons": [{"dungeon_id": "a", "passes": 1}]}""");
        // The second tap on Enter must send nothing, as the first request has not been answered
        // yet.
        game.TapThrough("dungeonInfoButton", "dungeonPopupEnterButton", "dungeonPopupEnterButton");
        // Either answer gives the button back, and the later one decides which dungeon it enters,
        // so the next request names "c".
        game.Receive("dungeon_button", """{"dungeon_id": "b"}""").Receive("dungeon_button", """{"dungeon_id": "c"}""");
        game.Step().TapThrough("dungeonPopupEnterButton");
        Assert.Equal(["""{"dungeon_id": "a"}""", """{"dungeon_id": "c"}"""], game.Sent("start_dungeon"));
    }

    [Fact]
    public void TheShopListsShardOffersFirstAndCountsDownToTheLastSecondOfTheDay()
    {
        using var game = Shown("{}");
        // Moves the clock by the gap between now and 23:59:29.4, so the countdown does not depend
        // on the time of day at which the test begins.
        game.Skip(new TimeSpan(0, 23, 59, 29, 400) - game.Stage.Clock.GetLocalNow().TimeOfDay);
        game.Receive("get_dungeon_shop_response", """
            {"items_gems": [{"global_id": "g", "price": 1, "gem_price": 22}], "items": [{"global_id": "s", "price": 33, "gem_price": 4}]}
            """).Wait(0.15);
        Assert.True(game.Shows("00:00:28"));
        // The shard offer comes first although the answer lists the gem offers before it. Each
        // offer carries both prices, and its list decides which is shown: "price" 33 for shards,
        // "gem_price" 22 for gems.
        Assert.Equal(("33", "22"), (game.TextOf("itemPrice"), game.TextOf("itemPrice", 1)));

        game.Tap("itemButton", 1).Wait(0.3).Tap("buyGemsButton");
        // Type "2" pays with gems and type "1" with shards, and the amount travels as a string.
        Assert.Equal(["""{"item_id": "g", "type": "2", "amount": "1"}"""], game.Sent("buy_dungeon_item"));
        // A refused purchase closes the popup as well, which clears the way for the tap on the
        // other offer.
        Assert.False(game.Receive("buy_dungeon_item_response", """{"success": false}""").Step().Has("buyGemsButton"));
        game.Tap("itemButton", 0).Wait(0.3).Type("amountInput", "12").Tap("buyShardsButton");
        Assert.Equal(["""{"item_id": "s", "type": "1", "amount": "12"}"""], game.Sent("buy_dungeon_item"));
    }
}
