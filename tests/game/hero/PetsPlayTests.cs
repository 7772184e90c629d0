using Quelt.Drive;
using Quelt.Server;

namespace Quelt.Tests;

/// <summary>The pets screen, played against the local server.</summary>
public sealed class PetsPlayTests
{
    static Driver AtPets(string hero = "veteran") => new Driver(hero: hero).Login().Tap("to_pets").Settle();

    static void Tap(Driver game, params string[] targets)
    {
        foreach (var target in targets) game.Tap(target).Wait(0.3);
    }

    static long Owned(Driver game, string good)
    {
        long count = 0;
        game.Server.Edit(realm => count = realm.Wallet.Count(good));
        return count;
    }

    [Fact]
    public void ANewHeroHatchesHisFirstPetAndFeedsItUntilItIsFull()
    {
        using var game = AtPets("new");
        Tap(game, "Egg_Meadow", "startHatchingButton");
        Assert.Equal(["""{"egg_id": "meadow_egg"}"""], game.Sent("start_hatching_egg"));
        Assert.False(game.Has("openEggButton"));

        // The egg's time runs out while the other page is shown.
        Tap(game, "petInventoryTab");
        game.Skip(TimeSpan.FromMinutes(5));
        Tap(game, "petsTab", "openEggButton");
        Assert.Equal(["""{"egg_id": "meadow_egg", "skip": "False"}"""], game.Sent("open_egg"));

        Tap(game, "petItemsTab", "Food_Bowl", "feedButton", "feedButton", "feedButton", "feedButton", "feedButton");
        Assert.False(game.Has("feedButton"));
        game.Back().Back().Wait(0.3);
        Assert.True(game.Shows("5/5") && game.Shows("4lvl") && game.Shows("You have no eggs"));
    }

    [Fact]
    public void SkippingAnEggAsksFirstAndCostsWhatTheButtonSays()
    {
        using var game = AtPets();
        var gems = Owned(game, Goods.Gems);
        Tap(game, "Egg_Wild", "startHatchingButton");
        Assert.True(game.Shows("Skip (44)"));
        Tap(game, "skipHatchingButton");
        Assert.Empty(game.Sent("open_egg"));

        Tap(game, "actionPopupBtnConfirm");
        Assert.Equal(["""{"egg_id": "wild_egg", "skip": "True"}"""], game.Sent("open_egg"));
        Assert.Equal((gems - 44, 1), (Owned(game, Goods.Gems), Owned(game, "wild_egg")));
        Assert.True(game.Has("petPopup"));
    }

    [Fact]
    public void APetEvolvesOnceItsStageIsPaidFor()
    {
        using var game = AtPets();
        var gold = Owned(game, Goods.Gold);
        Tap(game, "Captain Truffle", "petStagesTab", "startEvolutionButton");
        Assert.True(game.Shows("Donate all the gold and experience first."));

        MenuManager.Instance.HideInfo();
        Tap(game.Step(), "goldDonation");
        game.Type("donationInput", "5000");
        Tap(game, "donateGoldButton", "expDonation", "donateExpButton");
        Assert.True(game.Shows("3000/3000 gold") && game.Shows("300/300 exp"));
        Assert.Equal(gold - 1000, Owned(game, Goods.Gold));

        Tap(game, "startEvolutionButton");
        game.Skip(TimeSpan.FromHours(2)).Wait(0.3);
        Tap(game, "finishEvolutionButton");
        Assert.True(game.Shows("Feed the pet to activate the bonuses!") && game.Shows("+2%"));
        Assert.Equal(4, Owned(game, "lucky_clover"));
    }

    [Fact]
    public void APetIsRenamedAndMadeTheMainPetAndTheOldOneIsSold()
    {
        using var game = AtPets();
        var gold = Owned(game, Goods.Gold);
        Tap(game, "Flurry", "petManageTab", "renameButton");
        game.Type("petNameInput", """Sir "Wag" \o""");
        Tap(game, "confirmNameButton", "setMainButton");
        Assert.False(game.Has("setMainButton"));
        Assert.True(game.Back().Wait(0.3).Shows("""Sir "Wag" \o 20lvl"""));

        Tap(game, "Cinder", "petManageTab", "sellPetButton");
        Assert.True(game.Shows("x15000"));
        Assert.Equal(gold, Owned(game, Goods.Gold));
        Tap(game, "confirmSaleButton");
        Assert.False(game.Shows("Cinder"));
        Assert.Equal(gold + 15000, Owned(game, Goods.Gold));
    }
}
