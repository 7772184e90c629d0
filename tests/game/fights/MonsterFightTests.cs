/*
 * Covers the monster list, single fights and the automatic fight that repeats them. AtList shows
 * one rat to a hero of chosen health and energy with no server behind the client, and Answer then
 * plays the server's part by reporting a fight's result. The order matters: the rat is tapped
 * first, a battle answer brings up the auto button, and each further answer lets the next
 * automatic fight begin. Requests are read with Sent, which also forgets them.
 */
using Quelt.Drive;
using Quelt.Art;

namespace Quelt.Tests;

public sealed class MonsterFightTests
{
    const string Rat = "\"Rat\"";

    /// <summary>
    /// The rat's id contains a quotation mark, so a request that copies it unescaped would show up
    /// as broken JSON.
    /// </summary>
    static Driver AtList(int hp = 50, int energy = 4) => new Driver(server: "none")
        .LoginAlone($$"""{"hp": {{hp}}, "max_hp": 50, "energy": {{energy}}}""").Open("monsters")
        .Receive("get_monsters", """{"list": [{"id": "r\"1", "name": "Rat", "level": 1}]}""").Step(2);

    /// <summary>
    /// The gold is given without a sign, and the status tells whether it is won or lost.
    /// </summary>
    static Driver Answer(Driver game, string status, int gold) => game.Receive(
        "battle", $$"""{"id": "r1", "type": "monster", "status": "{{status}}", "status_value": "Over", "gold": {{gold}}}""");

    [Fact]
    public void A_won_fight_leads_back_to_the_list_with_its_search()
    {
        using var game = new Driver().Login().Tap("nav_fight").Settle().Tap("to_monsters").Settle();
        game.Type("monstersInput", "rat").Settle().Tap("\"Cellar Rat\"").Settle();
        Assert.True(game.Shows("You vs Cellar Rat (1 lvl)"));

        game.Tap("winButton").Settle();
        Assert.Equal("monsters", game.Screen);
        // The last request is the one made on the way back, and it must repeat the search typed
        // before the fight.
        Assert.Equal("""{"type": "0", "search_value": "rat"}""", game.Sent("get_monsters")[^1]);
    }

    /// <summary>
    /// Without health the hero is sent to the shaman, and with 3 energy he stays at the list. One
    /// health point and 4 energy are enough to fight.
    /// </summary>
    [Theory]
    [InlineData(0, 4, "shaman", 0)]
    [InlineData(1, 3, "monsters", 0)]
    [InlineData(1, 4, "battle", 1)]
    public void Only_a_fit_hero_fights(int hp, int energy, string screen, int fights)
    {
        using var game = AtList(hp, energy).Tap(Rat).Settle();
        Assert.Equal(screen, game.Screen);
        // Repeating the request 0 times gives an empty list, so the same line also checks that an
        // unfit hero sends nothing.
        Assert.Equal(Enumerable.Repeat("""{"type": "monster", "monster_id":"r\"1"}""", fights), game.Sent("fight"));
    }

    [Fact]
    public void A_long_press_marks_a_favourite_and_starts_no_fight()
    {
        // Letting go after 0.8 seconds must not count as a tap as well, or the favourite would be
        // fought at once.
        using var game = AtList().Hold(Rat, 0.8).Settle();
        Assert.Single(game.Sent("monster_favorites"));
        Assert.Equal("monsters", game.Screen);
    }

    [Fact]
    public void The_next_player_gets_his_own_list_although_it_is_just_as_long()
    {
        // A list of unchanged length is not redrawn, and both players have one monster, so the rat
        // would stay unless the end of the session clears the list.
        using var game = AtList().Disconnect("Empty").Wait(1.5).LoginAlone().Open("monsters");
        game.Receive("get_monsters", """{"list": [{"id": "w", "name": "Wolf"}]}""").Step(2);
        Assert.Equal((true, false), (game.Shows("Wolf"), game.Has(Rat)));
    }

    [Fact]
    public void Auto_fight_waits_for_each_answer_keeps_a_tally_and_stops_on_an_error()
    {
        using var game = AtList().Tap(Rat).Settle();
        // This win comes before the auto fight starts and stays out of its tally. Three seconds
        // then pass without an answer, and one request is all that may go out.
        Answer(game, "win", 5).Tap("autoButton").Wait(3);
        Assert.Equal(
            ["""{"type": "monster", "monster_id":"r1", "heal":"gold", "heal_level":85, "auto_energy":false}"""],
            game.Sent("fight_shaman"));
        // Both figures must share one creature object, not merely look alike.
        Assert.Same(game.Find<MonsterFigure>("battleScene.foe").Creature, game.Find<MonsterFigure>("autoFightFoe").Creature);

        Answer(game, "win", 10).Wait(1.1);
        Answer(game, "lose", 25).Wait(1.1);
        // The tally is 10 - 25 = -15, without the 5 gold won earlier.
        Assert.True(game.Shows("Gold: -15") && game.Shows("Deaths: 1"));

        // The bare Sent clears the log, so the check that follows sees just what is sent after the
        // error.
        game.Receive("error", """{"code": "battle_error"}""").Sent();
        Assert.Empty(Answer(game, "win", 1).Wait(3).Sent("fight_shaman"));
    }

    [Fact]
    public void Auto_fight_waits_for_energy_adds_up_the_shamans_fees_and_holds_the_back_key()
    {
        // A fight takes 4 energy, so 3 keeps the auto fight waiting until the next get_stats.
        using var game = AtList().Tap(Rat).Settle().Receive("get_stats", """{"hp": 50, "energy": 3}""");

        Answer(game, "win", 5).Tap("autoButton").Back().Wait(3);
        Assert.Equal(("battle", 0), (game.Screen, game.Sent("fight_shaman").Count));

        Assert.Single(game.Receive("get_stats", """{"hp": 50, "energy": 4}""").Wait(0.1).Sent("fight_shaman"));
        // A status that is neither a win nor a loss counts as a fight but moves no gold, so the 10
        // is ignored. The shaman's fee is tallied on a line of its own.
        Answer(game.Receive("get_shaman_info", """{"lastCost": 1200}"""), "odd", 10);
        Assert.True(game.Shows("Fights: 1") && game.Shows("Gold: 0") && game.Shows("Shaman cost: 1,200 gold"));
    }

    /// <summary>
    /// A trial shows the button, yet tapping it starts nothing. Players and bosses do not get the
    /// button at all.
    /// </summary>
    [Theory]
    [InlineData("monster", true, true)]
    [InlineData("trial", true, false)]
    [InlineData("player", false, false)]
    [InlineData("boss", false, false)]
    public void Only_a_monster_is_fought_again(string type, bool offered, bool runs)
    {
        using var game = AtList().Tap(Rat).Settle();

        game.Receive("battle", $$"""{"type": "{{type}}", "level": 7, "gold": 3, "exp": 9, "status": "win"}""").Step(2);

        Assert.Equal($"fight player_lvl=0 opponent_lvl=7 opponent={type} gold=3 exp=9 status=win", game.Analytics[^1]);
        Assert.Equal(offered, game.Has("autoButton"));
        if (offered) game.Tap("autoButton").Wait(0.5);
        Assert.Equal((runs, runs), (game.Has("stopAutoFight"), game.Sent("fight_shaman").Count > 0));
    }

    [Fact]
    public void A_list_of_the_same_length_is_drawn_again_only_on_a_refresh()
    {
        using var game = AtList();

        // Both answers have one entry, like the rat's list, so the length gives no sign of a
        // change and "refresh" has to force the redraw.
        Assert.False(game.Receive("get_monsters", """{"list": [{"name": "Wolf"}]}""").Step(2).Shows("Wolf"));
        Assert.True(game.Receive("get_monsters", """{"list": [{"name": "Wolf"}], "refresh": true}""").Step(2).Shows("Wolf"));
    }
}
