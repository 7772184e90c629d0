/*
 * Checks the ruins screen, first with made-up answers to a client without a server, then as a
 * veteran hero whose explorations run on a real one. Act taps a button and waits a moment, and
 * Confirm does the same in the question that cancelling or skipping brings up. Offered turns the
 * visible buttons into one string to compare, while Gems reads the balance from the server and not
 * from the screen.
 */
using Quelt.Drive;
using Quelt.Server;

namespace Quelt.Tests;

public sealed class RuinsTests
{
    /// <summary>
    /// Offered keeps this order, so expected strings must list their buttons in it.
    /// </summary>
    static readonly string[] Buttons =
        ["exploreRuinsBtn", "bonusExploreRuinsBtn", "cancelRuinsBtn", "skipRuinsBtn", "claimRuinsBtn"];

    static Driver AtRuins() => new Driver(hero: "veteran").Login().Tap("to_ruins").Settle();

    static Driver Act(Driver game, string button) => game.Tap(button).Wait(0.3);

    static Driver Confirm(Driver game) => Act(game, "actionPopupBtnConfirm");

    static string Offered(Driver game) => string.Join(" ", Buttons.Where(game.Has));

    static long Gems(Driver game)
    {
        // The realm is handed only to the callback, so the count leaves through this captured
        // local.
        var gems = 0L;
        game.Server.Edit(realm => gems = realm.Hero.Count(Goods.Gems));
        return gems;
    }

    /// <summary>
    /// With 3 of 3 entries used the paid entry is offered; with 4 the plain button returns, but
    /// disabled.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0, "claimRuinsBtn")]
    [InlineData(true, false, 2, "exploreRuinsBtn")]
    [InlineData(true, false, 3, "bonusExploreRuinsBtn")]
    [InlineData(true, false, 4, "exploreRuinsBtn")]
    [InlineData(true, true, 3, "cancelRuinsBtn skipRuinsBtn")]
    public void Each_state_offers_its_buttons(bool claimed, bool exploring, int entries, string buttons)
    {
        // C# writes truth values as "True" and "False", which JSON does not accept, hence the
        // lowering of the whole text.
        using var game = new Driver(server: "none").LoginAlone().Open("ruins").Receive("get_ruins", $$"""
            {"claimed": {{claimed}}, "exploring": {{exploring}}, "entries": {{entries}}, "max_entries": 3, "end_seconds": 60}
            """.ToLowerInvariant()).Wait(0.3);

        Assert.Equal(buttons, Offered(game));
        Assert.True(game.Shows($"Entrances: {entries}/3"));
        if (game.Has("exploreRuinsBtn")) Assert.Equal(entries < 3, game.IsEnabled("exploreRuinsBtn"));
    }

    [Fact]
    public void An_exploration_ends_by_itself_and_counts_for_the_tasks()
    {
        using var game = AtRuins();
        Assert.Equal("Explore 470", game.TextOf("exploreRuinsBtn"));
        Act(game, "exploreRuinsBtn").Skip(TimeSpan.FromMinutes(15)).Wait(0.5);
        Assert.Equal("claimRuinsBtn", Offered(game));
        Assert.True(game.Shows("Your hero is back!"));

        Assert.True(Act(game, "claimRuinsBtn").Shows("Ruins explored"));
        Assert.Equal("exploreRuinsBtn", Offered(game));
        Assert.True(game.Back().Open("tasks").Shows("Explore the ruins (1/1)"));
    }

    [Fact]
    public void A_skip_costs_what_the_button_and_the_question_say()
    {
        using var game = Act(AtRuins(), "exploreRuinsBtn").Skip(TimeSpan.FromSeconds(455)).Wait(0.5);
        // Read after the exploration has begun, so that the difference below is the price of the
        // skip alone.
        var gems = Gems(game);
        Assert.Equal("Skip 10", game.TextOf("skipRuinsBtn"));
        Assert.True(Act(game, "skipRuinsBtn").Shows("exploration of the ruins for <b>10 gems</b>?"));

        Assert.Equal("claimRuinsBtn", Offered(Confirm(game)));
        Assert.Equal(gems - 10, Gems(game));
    }

    [Fact]
    public void A_skip_confirmed_too_late_costs_nothing()
    {
        // The question is opened first and the time skipped while it stands, so the confirmation
        // comes after the exploration has ended by itself.
        using var game = Act(Act(AtRuins(), "exploreRuinsBtn"), "skipRuinsBtn").Skip(TimeSpan.FromMinutes(15)).Wait(0.5);
        var gems = Gems(game);

        Assert.Equal("claimRuinsBtn", Offered(Confirm(game)));
        Assert.Equal((gems, false), (Gems(game), game.Rotator));
    }

    [Fact]
    public void Cancelled_entries_are_spent_and_one_more_is_sold_for_gems()
    {
        using var game = AtRuins();
        // Each round starts an exploration and cancels it, which takes the entries from 0 to the
        // limit of 3 without a refund.
        for (var entry = 0; entry < 3; entry++) Confirm(Act(Act(game, "exploreRuinsBtn"), "cancelRuinsBtn"));

        var gems = Gems(game);
        Assert.True(Act(game, "bonusExploreRuinsBtn").Shows("explore the ruins for <b>150 gems</b>?"));
        // The inner Confirm buys and starts the fourth entry, the outer one confirms its
        // cancelling. That leaves 4 of 3 entries, hence the disabled button.
        Confirm(Act(Confirm(game), "cancelRuinsBtn"));
        Assert.Equal((gems - 150, false), (Gems(game), game.IsEnabled("exploreRuinsBtn")));
    }
}
