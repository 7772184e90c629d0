/*
 * Feeds hand-written get_pets answers to the pets screen and checks the texts, popups and exact
 * request payloads that result. Shown opens the screen without a server and delivers the first
 * answer, while Popup wraps a pet's fields into an answer that opens the pet's popup on a given
 * page. Reading Sent also uses up what it returns, so a later check sees just the requests made
 * since.
 */
using Quelt.Drive;
using Quelt.Utils;

namespace Quelt.Tests;

/// <summary>What the pets screen makes of particular answers, and exactly what it sends.</summary>
public sealed class PetsAnswerTests
{
    /// <summary>
    /// A bare run of JSON members without outer braces, because Popup splices it in after the pet's
    /// id. Stage 1 is current, stage 2 is the next one and partly paid, and stage 3 lies out of
    /// reach.
    /// </summary>
    const string Stages = """
        "level": 10, "current_stage": 1, "stages": [{"stage": 1, "unlocked": true},
        {"stage": 2, "level": 10, "gold": 1000, "donated_gold": 250, "time": 93600, "possible_evolution": true,
         "req_item": [{"item_name": "Blank"}], "bonuses": {"add_crit_dmg": 10, "add_crit_rate": 5, "add_slots": 2}},
        {"stage": 3, "gold": 9}]
        """;

    /// <summary>
    /// The wait of 0.3 lets a popup that the answer opens come to rest before it is tapped.
    /// </summary>
    static Driver Shown(string pets) => new Driver(server: "none").LoginAlone().Open("pets").Receive("get_pets", pets).Wait(0.3);

    /// <summary>
    /// The id is fixed as "p", which the payloads below rely on. The blank after the pet's fields
    /// keeps the closing braces of the JSON apart from those of the interpolation.
    /// </summary>
    static string Popup(string pet, int page) =>
        $$"""{"pet_popup_exist": true, "pet_popup_page": {{page}}, "pet_popup": {"id": "p", {{pet}} } }""";

    [Fact]
    public void APopupAnswerUpdatesItsOwnPetsRowAndAnEmptyListKeepsNoRows()
    {
        using var game = Shown("""{"pets": [{"id": "a", "name": "Ash"}, {"id": "p", "name": "Pip"}], "first": true}""");
        // The result is dropped on purpose: the call clears the request made on opening, so that
        // the last check counts from here.
        game.Sent();
        // Ash is tapped but the answer is about "p", so the row to rename is found by the id in
        // the answer and not by the tap.
        game.Tap("Ash").Wait(0.3).Receive("get_pets", Popup(""" "name": "Pepper" """, 1)).Step().Back().Wait(0.3);
        Assert.Equal((true, false, true), (game.Shows("Ash"), game.Shows("Pip"), game.Shows("Pepper")));

        // Neither answer carries a list. With no_update the rows stay; without it the missing list
        // counts as empty and clears them.
        Assert.True(game.Receive("get_pets", """{"no_update": true}""").Wait(0.1).Shows("Ash"));
        Assert.False(game.Receive("get_pets", """{"first": true}""").Wait(0.1).Shows("Ash"));
        Assert.Equal([""], game.Sent("get_pets"));
    }

    [Fact]
    public void OnlyAStageThatThePetHasReachedTakesDonations()
    {
        using var game = Shown(Popup(Stages, 3));
        // The popup starts at stage 2, the one after the current stage. Its 93600 seconds are
        // 86400 + 7200, hence 01d 02h, and a required item named "Blank" is left out.
        Assert.True(game.Shows("250/1000 gold") && game.Shows("Start the evolution (01d 02h)") && !game.Shows("Blank"));
        // The rate comes before the damage whatever their order in the answer, and the slots bonus
        // has no percent sign.
        Assert.Equal(["+5%", "+10%"], game.Texts.Where(text => text.EndsWith('%')));

        // Stage 3 is the last, so stageUp disappears, and a tap on its donation gives a notice
        // instead of the donation popup.
        game.Tap("stageUp").Step().Tap("goldDonation").Wait(0.3);
        Assert.Equal((true, false, false), (game.Has("stageNotReached"), game.Has("stageUp"), game.Has("donatePopup")));

        // Back on stage 2 one typed value serves both buttons; type "1" stands for gold and "2"
        // for experience.
        game.Tap("stageDown").Step().Tap("goldDonation").Wait(0.3).Type("donationInput", "500").Tap("donateGoldButton").Tap("donateExpButton");
        Assert.Equal(
            ["""{"pet_id": "p", "value": "500", "type": "1"}""", """{"pet_id": "p", "value": "500", "type": "2"}"""],
            game.Sent("stage_donate"));
        // Even a failed donation closes the popup.
        Assert.False(game.Receive("stage_donate_response", """{"success": false}""").Step().Has("donatePopup"));
    }

    /// <summary>
    /// Covers a stage number beyond the list, a negative one, dates that cannot be read, a rarity
    /// and prefab out of the ordinary, and a null list of stages. An unreadable bonus time counts
    /// as inactive, an unreadable evolution date as finished.
    /// </summary>
    [Theory]
    [InlineData(""" "stage_unlocked_bool": true, "stage_unlocked": 7, "stages": [{}] """, 1, "No bonuses yet")]
    [InlineData(""" "stage_unlocked_bool": true, "bonus_time": "soon", "stages": [{}] """, 1, "Inactive")]
    [InlineData(""" "evolution": true, "evolution_date": "soon", "stages": [{}] """, 3, "Finished!")]
    [InlineData(""" "current_stage": -1, "evolution": true, "stages": [{}] """, 3, "No stages")]
    [InlineData(""" "rarity": 99, "prefab": "pet_unicorn", "stages": null, "level": 20, "max_level": 20 """, 5, "20 lvl (MAX)")]
    public void AnOddPetIsStillShown(string pet, int page, string expected)
    {
        using var game = Shown(Popup(pet, page));
        Assert.True(game.Shows(expected) && game.Shows("ATK: 0"));
        // The log must complain exactly in the cases that hold the bad date "soon", and stay free
        // of that complaint in the others.
        Assert.Equal(pet.Contains("soon"), game.Log.Any(line => line.Contains("could not be read: soon")));
    }

    [Fact]
    public void AMainPetWithAnUnknownStageHasNoBonusesAndHolesInTheListsHarmNothing()
    {
        using var game = Shown("""
            {"main_pet_exist": true, "main_pet": {"name": "Rex", "level": 7, "stage_unlocked_bool": true, "stage_unlocked": -1},
             "pets": [null, {"name": "Pip", "stages": [null]}], "eggs": [null], "inv_food": [null],
             "hatching": true, "hatching_egg": null, "hatching_seconds": 90000}
            """);
        // The 90000 seconds are 25 hours, and the clock has already begun to run down. The hours
        // go on past 23 instead of turning into days.
        Assert.True(game.Shows("Rex 7lvl") && game.Shows("24:59:59"));
        Assert.True(game.TapThrough("showBonusesButton").Has("mainNoBonuses"));
        Assert.True(game.TapThrough("Pip", "petStagesTab").Has("stageTitle"));
    }

    [Fact]
    public void TheBackKeyClosesThePopupsFromTheTopDown()
    {
        using var game = Shown(Popup(Stages, 3)).TapThrough("goldDonation");
        // The sale popup arrives after the donation popup was opened, yet the loop expects the
        // donation popup to close first: the order is fixed and does not follow the order of
        // opening.
        game.Receive("sell_pet_response", """{"pet_id": "other", "amount": 5}""").Wait(0.3);
        foreach (var popup in new[] { "donatePopup", "sellPetPopup", "petPopup" })
        {
            Assert.True(game.Has(popup));
            Assert.False(game.Back().Step().Has(popup));
        }
        Assert.Equal("pets", game.Screen);
    }

    [Fact]
    public void LongTimesKeepTheirDaysAndFoodGoesToTheMainPet()
    {
        // Despite its name, the egg's hours field holds seconds: 90000 / 3600 = 25. The food's
        // 90061 seconds are 25h 01m with the odd second cut off. The cake has no quantity and so
        // gets no place in the inventory.
        using var game = Shown("""
            {"eggs": [{"sprite": "Egg_Cave", "quantity": 3, "hours": 90000, "preview": true}],
             "main_pet_exist": true, "main_pet": {"id": "m"},
             "inv_food": [{"id": "f", "sprite": "Food_Fish", "category": 1, "quantity": 1, "add_time": 90061},
                          {"sprite": "Food_Cake"}]}
            """);
        Assert.True(game.Tap("Egg_Cave").Wait(0.3).Shows("Opening time: 25h 00m"));
        Assert.False(game.Has("startHatchingButton"));

        Assert.False(game.Back().Step().Tap("petInventoryTab").Step().Has("Food_Cake"));
        Assert.True(game.Tap("Food_Fish").Wait(0.3).Shows("25h 01m"));
        Assert.Equal(["""{"pet_id": "m", "item_id": "f", "popup": "False"}"""], game.Tap("feedButton").Sent("use_pet_item"));
    }

    /// <summary>
    /// The years 2000 and 2999 put the end of the evolution safely before and after the clock. Both
    /// buttons use the same method and differ in the skip flag, which is sent as text.
    /// </summary>
    [Theory]
    [InlineData(""" "evolution": true, "evolution_date": "2000-01-01T00:00:00Z", "stages": [{}] """, 3, "finishEvolutionButton",
        "evolution_pet", """{"pet_id": "p", "skip": "False"}""")]
    [InlineData(""" "evolution": true, "evolution_date": "2999-01-01T00:00:00Z", "stages": [{}] """, 3, "skipEvolutionButton",
        "evolution_pet", """{"pet_id": "p", "skip": "True"}""")]
    [InlineData(""" "name": "Pip" """, 4, "sellPetButton", "sell_pet", """{"pet_id": "p", "type": "0"}""")]
    public void ThePopupsButtonsSendTheirRequestsExactly(string pet, int page, string button, string method, string payload)
    {
        using var game = Shown(Popup(pet, page));
        Assert.Equal([payload], game.Tap(button).Sent(method));
    }

    [Fact]
    public void FoodFromThePopupGoesToItsPetASaleIsConfirmedAndANameIsEscaped()
    {
        using var game = Shown($$"""
            {"pet_popup_exist": true, "pet_popup_page": 2, "pet_popup": {"id": "p", "name": "Pip"},
             "inv_food": [{"id": "f", "sprite": "Food_Fish", "category": 1, "quantity": 1}]}
            """);
        // No main pet is given here; the food goes to the pet whose popup is open, and the popup
        // flag says so.
        Assert.Equal(["""{"pet_id": "p", "item_id": "f", "popup": "True"}"""], game.TapThrough("Food_Fish", "feedButton").Sent("use_pet_item"));

        // The typed name holds plain quotes and one backslash; the payload must carry them escaped
        // or it would not be valid JSON.
        game.Back().Step().TapThrough("petManageTab", "renameButton").Type("petNameInput", "Pip \"the\" \\Bold");
        Assert.Equal(
            ["""{"pet_id": "p", "name": "Pip \"the\" \\Bold"}"""], game.TapThrough("confirmNameButton").Sent("change_pet_name"));

        // Type "0" asks for the price, and the answer to it opens the confirmation, whose button
        // sends type "1".
        game.Receive("sell_pet_response", """{"pet_id": "p", "amount": 5}""").Wait(0.3);
        Assert.Equal(["""{"pet_id": "p", "type": "1"}"""], game.TapThrough("confirmSaleButton").Sent("sell_pet"));
    }

    [Fact]
    public void AnOfferShowsItsTotalWithoutOverflowing()
    {
        using var game = Shown("{}");
        PetsManager.Instance.SetItemPopup(new PetItem { global_id = "g", price = 7, gem_price = 50 }, PetsManager.ForSale, true);
        // 900000000 × 50 is 45000000000, far above the 2147483647 that an int can hold, so the
        // total needs a wider type than the amount.
        game.Wait(0.3).Find<Engine.InputField>("amountInput").Text = "900000000";
        Assert.True(game.Step().Shows("45000000000"));
        Assert.Equal(
            ["""{"item_id": "g", "type": "2", "amount": "900000000"}"""], game.Tap("buyGemsButton").Sent("buy_dungeon_item"));
    }
}
