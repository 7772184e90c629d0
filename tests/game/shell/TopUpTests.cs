/*
 * Checks what gems and bundles buy: energy, gold, the signet with its quick top-up, and the
 * bundles pushed by a server or sold in the shop. Prices and pushed bundles are tested without a
 * server, with answers given through Receive, so their numbers are exact. Purchases run against
 * the test server, whose state Edit changes or reads, and the client needs a moment to hear of
 * such a change. Results are read from labels, from the server's realm and from the requests sent.
 */
using Quelt.Art;
using Quelt.Engine;
using Quelt.Drive;
using Quelt.Server;

namespace Quelt.Tests;

public sealed class TopUpTests
{
    /// <summary>
    /// With 199 of 300 energy, 101 are missing, which begins a second hundred and costs 2 gems. The
    /// widget also fills health: one missing point costs a gem by itself, but 101 energy and one
    /// health cost 2 and not 3, so the parts are not rounded up separately and added. Energy above
    /// the maximum costs nothing.
    /// </summary>
    [Theory]
    [InlineData(300, 500, "0", "0")]
    [InlineData(300, 499, "0", "1")]
    [InlineData(200, 500, "1", "1")]
    [InlineData(199, 499, "2", "2")]
    [InlineData(900, 500, "0", "0")]
    public void Energy_costs_a_gem_for_each_hundred_begun(int energy, int hp, string price, string widgetPrice)
    {
        using var game = new Driver(server: "none").LoginAlone().Open("energy");
        TopUpManager.Instance.ToggleEnergyWidget(true);
        game.Receive("get_stats", $$"""{"energy": {{energy}}, "max_energy": 300, "hp": {{hp}}, "max_hp": 500}""");

        Assert.Equal(($"Fill up {price}", widgetPrice), (game.TextOf("energyBuy"), game.TextOf("widgetEnergy")));
        Assert.Equal(price != "0", game.IsEnabled("energyBuy"));
    }

    [Fact]
    public void Energy_and_gold_are_bought_for_gems_until_they_run_out()
    {
        using var game = new Driver().Login();
        game.Server.Edit(realm => realm.Vitals.Energy = 0);
        // The wait lets the emptied energy reach the client. Filling up 100 energy costs one gem
        // and leaves 24.
        game.Wait(1.1).Tap("energyButton").Settle().Tap("energyBuy").Wait(1.1).Tap("goldButton").Settle();
        Assert.Equal(("100/100", "24"), (game.TextOf("energyTxt"), game.TextOf("gemsTxt")));

        // The first purchase takes 10 of the 24 gems. The third variant is sent too, but it is
        // refused and leaves the 14 gems untouched.
        game.Tap("gold1").Wait(1.1).Back().Tap("gold3").Settle();
        Assert.Equal(["""{"variant": 1}""", """{"variant": 3}"""], game.Sent("purchase_gold"));
        Assert.Equal(("650", "14"), (game.TextOf("goldTxt"), game.TextOf("gemsTxt")));
        Assert.True(game.Shows("You don't have enough gems"));
    }

    [Fact]
    public void A_bought_signet_crowns_the_hero_whose_next_login_has_the_quick_top_up()
    {
        using var game = new Driver(hero: "veteran").Login();
        Assert.False(game.Has("widgetEnergy"));
        game.Tap("to_premium").Settle().Tap("goTo", 7).Wait(0.3).Tap("itemPopupBuyGems").Wait(0.3).Tap("actionPopupBtnConfirm");
        game.Settle().Back().Open("inventory").Tap(game.Stage.Root.Descendants().OfType<ItemSlot>().Last(IsSignet)).Wait(0.3);
        game.Tap("itemPopupUse").Wait(0.3).Tap("actionPopupBtnConfirm").Settle();

        // The quick top-up appears with the next login, so the game is restarted before the widget
        // is looked for.
        game.Restart().Login().Tap("to_king").Settle();
        Assert.StartsWith("King status: active\nKing type: forever", game.TextOf("kingText"), StringComparison.Ordinal);
        game.Server.Edit(realm => realm.Vitals.Health = 1);
        // The health is read inside Edit, from the server's own state, so a label that merely
        // looks full would not pass.
        game.Tap("widgetEnergy").Settle().Server.Edit(realm => Assert.Equal(realm.Vitals.MaxHealth, realm.Vitals.Health));

        // A slot may hold no item, hence the null check, and slots that are not displayed are
        // passed over because they could not be tapped.
        static bool IsSignet(ItemSlot slot) => slot.ActiveInHierarchy && slot.queltItem?.name == SpecialItem.Signet.Name;
    }

    [Fact]
    public void Pushed_bundles_are_offered_once_each_and_one_for_every_arrival_at_the_start_screen()
    {
        // The second "a" repeats a bundle already pushed and must be dropped. Nothing pops up on
        // receipt, as a bundle waits for the next arrival at the start screen.
        using var game = new Driver(server: "none").LoginAlone().Receive("show_bundle", """
            {"bundle": [{"bundle_id": "a", "product_id": "gift", "bundle_type": 1}, {"bundle_id": "a"}, {"bundle_id": "b"}]}
            """);
        Assert.False(game.Has("bundlePopup"));

        // The first arrival offers "a", which is taken as a free gift; the second offers "b",
        // which has no buy button. The third finds nothing left.
        game.Open("fight").Open("start").Tap("buyBoundle").Open("fight").Open("start");
        Assert.False(game.Has("buyBoundle"));
        game.Tap("bundlePopup.closeButton").Open("fight").Open("start");

        Assert.False(game.Has("bundlePopup"));
        // Split at the quotation marks, {"bundle_id": "a"} has its first value in piece 3, so the
        // comparison does not depend on the field's name.
        Assert.Equal(
            [("set_bundle_displayed", "a"), ("add_bundles_items_free", "gift"), ("set_bundle_displayed", "b")],
            game.Sent().Where(sent => sent.method.Contains("bundle")).Select(sent => (sent.method, sent.message.Split('"')[3])));
    }

    [Fact]
    public void A_bundles_content_shows_the_picture_of_its_item_or_of_the_currency_that_it_names()
    {
        // The names are matched by case: "gold" is the currency, while "Gold" is neither a
        // currency nor an item and gets the mark for the unknown.
        using var game = new Driver(server: "none").LoginAlone().Receive("show_bundle", """
            {"bundle": [{"bundle_id": "a", "items": [
                {"reward_sprite": "gold"}, {"reward_sprite": "gem"}, {"reward_sprite": "Roulette_Ticket"}, {"reward_sprite": "Gold"}]}]}
            """);
        game.Open("fight").Open("start");

        var pictures = game.Find<Column>("bundleContent").Children.Select(row => row.Find<Image>()!.Picture);
        Assert.Equal([Icons.Gold, Icons.Gem, ItemPictures.All["Roulette_Ticket"], Marks.Unknown], pictures);
    }

    [Fact]
    public void A_bundle_from_the_shop_is_claimed_once()
    {
        using var game = new Driver(hero: "veteran").Login().Open("premium").Tap("bundleTab");
        var gems = StatsManager.Instance.Stats.gems;
        game.Tap("goTo", 0).Wait(0.3).Tap("buyBoundle").Wait(1.1);
        // The claim adds 20 gems and leaves two offers in the tab, so the claimed bundle can't be
        // taken again from the list.
        Assert.Equal((gems + 20, 2), (StatsManager.Instance.Stats.gems, game.Count("goTo")));
    }
}
