/*
 * Checks the shaman's paid healing through a driven client. One test edits the server so that the
 * hero is nearly dead and buys a single heal; the other holds the server's answers back to look at
 * the buttons before any price is known.
 */
using Quelt.Drive;

namespace Quelt.Tests;

public sealed class ShamanTests
{
    [Theory]
    [InlineData("shamanGoldBtn", "gold")]
    [InlineData("shamanEnergyBtn", "energy")]
    public void A_wounded_hero_is_healed_once(string button, string currency)
    {
        using var game = new Driver(hero: "veteran").Login();
        game.Server.Edit(realm => realm.Vitals.Health = 1);
        game.Open("shaman").Wait(1.1).Tap(button).Settle();

        Assert.Single(game.Sent($"shaman_heal_{currency}"));
        // The pattern wants two digits or more with no leading zero, so an hp_amount of 5 would
        // fail, and the heal must be the last event logged.
        Assert.Matches($"^shaman_heal currency={currency} hp_amount=[1-9][0-9]+ player_lvl=45$", game.Analytics[^1]);
        Assert.Equal($"Recover 100% HP for 0 {currency}", game.TextOf(button));
        Assert.False(game.IsEnabled(button));
    }

    [Fact]
    public void Until_the_prices_come_the_heal_buttons_say_what_they_do_and_take_no_taps()
    {
        using var game = new Driver(hero: "veteran").Login();
        game.HoldsAnswers = true;
        game.Open("shaman");

        Assert.Equal("Recover 100% HP for … gold", game.TextOf("shamanGoldBtn"));
        Assert.Equal("Recover 100% HP for … energy", game.TextOf("shamanEnergyBtn"));
        Assert.False(game.IsEnabled("shamanGoldBtn"));
        Assert.False(game.IsEnabled("shamanEnergyBtn"));
    }
}
