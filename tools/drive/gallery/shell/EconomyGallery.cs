/*
 * Recipes for the screens where things are bought, spun for or given away. Most log in and open
 * one screen; Tired and Crowned first edit the hero on the server, and Bundles moves on to the
 * second tab of the premium shop. The numbers after goTo count the buttons shown, so the bundle
 * popups depend on the order of the offers.
 */
namespace Quelt.Drive;

/// <summary>Top-ups, the premium shop, the wheel, daily rewards and free gems.</summary>
sealed class EconomyGallery : Gallery
{
    public override IEnumerable<Exhibit> Exhibits =>
    [
        State("energy", game => Tired(game).Open("energy")),
        State("gold", game => game.Login().Open("gold")),
        State("king", game => game.Login().Open("king")),
        State("king-crowned", game => Crowned(game).Open("king")),
        State("premium", game => game.Login().Open("premium")),
        State("premium-bundles", game => Bundles(game)),
        State("premium-empty", game => Bundles(game).Receive("get_premium_shop", """{"tab": 2}""")),
        State("popup-premium-item", game => game.Login().Open("premium").Tap("goTo", 0)),
        State("popup-bundle", game => Bundles(game).Tap("goTo", 2)),
        State("popup-bundle-rating", game => Bundles(game).Tap("goTo", 1)),
        State("popup-bundle-single", game => Bundles(game).Tap("goTo", 0)),
        State("rewards", game => game.Login().Open("rewards")),
        State("rewards-turning", game => game.Login().Open("rewards").Tap("freeTicketBtn").Settle().Tap("spinBtn").Wait(9)),
        State(
            "popup-daily-rewards",
            game => game.Login().Skip(TimeSpan.FromDays(1)).Open("rewards").Tap("dailyRewards").Settle()),
        State("free_gems", game => game.Login().Open("free_gems")),
        State("free_gems-empty", game => game.Login().Open("free_gems")
            .Receive("free_gems_info", """{"code": "7K2QX94B", "ref_used": true, "last_page": true}""")),
        State("popup-rating", game => game.Login().Open("free_gems").Tap("rateGame").Wait(0.3).Tap("star", 3)),
    ];

    static Driver Bundles(Driver game) => game.Login().Open("premium").Tap("bundleTab");

    static Driver Tired(Driver game)
    {
        // Energy is lowered after the login, and the game then runs for a little over a second
        // before the energy screen is opened.
        game.Login().Server.Edit(realm => realm.Vitals.Energy = 85);
        return game.Wait(1.1);
    }

    static Driver Crowned(Driver game)
    {
        // The latest possible date keeps the crown from running out, however far the clock is
        // moved.
        game.Login().Server.Edit(realm => realm.Hero.KingUntil = DateTimeOffset.MaxValue);
        // The edit is followed by a new start and login, so the game comes in with the crown
        // already in place.
        return game.Restart().Login();
    }
}
