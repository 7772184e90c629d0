/*
 * Plays whole stories on the pets screen against the local server, so requests, the server's
 * bookkeeping and the redrawn screen are checked together. AtPets logs a prepared hero in and
 * waits for the screen to settle. Time is moved on with Skip rather than waited for, and Owned
 * reads what the hero has, for comparison before and after a step.
 */
using Quelt.Drive;
using Quelt.Server;

namespace Quelt.Tests;

/// <summary>The pets screen, played against the local server.</summary>
public sealed class PetsPlayTests
{
    static Driver AtPets(string hero = "veteran") => new Driver(hero: hero).Login().Tap("to_pets").Settle();

    [Fact]
    public void ANewHeroHatchesHisFirstPetAndFeedsItUntilItIsFull()
    {
        using var game = AtPets("new");
        game.TapThrough("Egg_Meadow", "startHatchingButton");
        Assert.Equal(["""{"egg_id": "meadow_egg"}"""], game.Sent("start_hatching_egg"));
        Assert.False(game.Has("openEggButton"));

        // The egg's time runs out while the other page is shown.
        game.TapThrough("petInventoryTab");
        game.Skip(TimeSpan.FromMinutes(5));
        game.TapThrough("petsTab", "openEggButton");
        Assert.Equal(["""{"egg_id": "meadow_egg", "skip": "False"}"""], game.Sent("open_egg"));

        // The fifth portion fills the pet to 5/5, after which the feed button is gone.
        game.TapThrough("petItemsTab", "Food_Bowl", "feedButton", "feedButton", "feedButton", "feedButton", "feedButton");
        Assert.False(game.Has("feedButton"));
        game.Back().Back().Wait(0.3);
        Assert.True(game.Shows("5/5") && game.Shows("4lvl") && game.Shows("You have no eggs"));
    }

    [Fact]
    public void SkippingAnEggAsksFirstAndCostsWhatTheButtonSays()
    {
        // Here the veteran's egg is opened early, for gems, while its time is still running.
        using var game = AtPets();
        var gems = game.Owned(Goods.Gems);
        game.TapThrough("Egg_Wild", "startHatchingButton");
        Assert.True(game.Shows("Skip (44)"));
        game.TapThrough("skipHatchingButton");
        // The first tap just opens the question; nothing may be sent or paid before it is
        // confirmed.
        Assert.Empty(game.Sent("open_egg"));

        game.TapThrough("actionPopupBtnConfirm");
        Assert.Equal(["""{"egg_id": "wild_egg", "skip": "True"}"""], game.Sent("open_egg"));
        Assert.Equal((gems - 44, 1), (game.Owned(Goods.Gems), game.Owned("wild_egg")));
        Assert.True(game.Has("petPopup"));
    }

    [Fact]
    public void APetEvolvesOnceItsStageIsPaidFor()
    {
        using var game = AtPets();
        var gold = game.Owned(Goods.Gold);
        // Starting too early is refused with a message, and the donations below then meet the
        // demand.
        game.TapThrough("Captain Truffle", "petStagesTab", "startEvolutionButton");
        Assert.True(game.Shows("Donate all the gold and experience first."));

        MenuManager.Instance.HideInfo();
        game.Step().TapThrough("goldDonation");
        // More is typed than the stage can take. Gold falls by 1000, not 5000, because 2000 of the
        // 3000 had been paid already.
        game.Type("donationInput", "5000");
        game.TapThrough("donateGoldButton", "expDonation", "donateExpButton");
        Assert.True(game.Shows("3000/3000 gold") && game.Shows("300/300 exp"));
        Assert.Equal(gold - 1000, game.Owned(Goods.Gold));

        game.TapThrough("startEvolutionButton");
        // Two hours cover the evolution's time, so the finish button appears without any skipping
        // for gems.
        game.Skip(TimeSpan.FromHours(2)).Wait(0.3);
        game.TapThrough("finishEvolutionButton");
        Assert.True(game.Shows("Feed the pet to activate the bonuses!") && game.Shows("+2%"));
        Assert.Equal(4, game.Owned("lucky_clover"));
    }

    [Fact]
    public void APetIsRenamedAndMadeTheMainPetAndTheOldOneIsSold()
    {
        using var game = AtPets();
        var gold = game.Owned(Goods.Gold);
        game.TapThrough("Flurry", "petManageTab", "renameButton");
        // Quotes and a backslash must survive the way to the server and back, as the main pet's
        // line shows.
        game.Type("petNameInput", """Sir "Wag" \o""");
        game.TapThrough("confirmNameButton", "setMainButton");
        Assert.False(game.Has("setMainButton"));
        Assert.True(game.Back().Wait(0.3).Shows("""Sir "Wag" \o 20lvl"""));

        game.TapThrough("Cinder", "petManageTab", "sellPetButton");
        // The price is shown first with the gold untouched; the confirmation then removes Cinder
        // and pays the 15000.
        Assert.True(game.Shows("x15000"));
        Assert.Equal(gold, game.Owned(Goods.Gold));
        game.TapThrough("confirmSaleButton");
        Assert.False(game.Shows("Cinder"));
        Assert.Equal(gold + 15000, game.Owned(Goods.Gold));
    }
}
