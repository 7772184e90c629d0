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
        Assert.Matches($"^shaman_heal currency={currency} hp_amount=[1-9][0-9]+ player_lvl=45$", game.Analytics[^1]);
        Assert.Equal($"Recover 100% HP for 0 {currency}", game.TextOf(button));
        Assert.False(game.IsEnabled(button));
    }
}
