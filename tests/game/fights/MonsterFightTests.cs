using Quelt.Drive;

namespace Quelt.Tests;

public sealed class MonsterFightTests
{
    const string Rat = "\"Rat\"";

    static Driver AtList(int hp = 50, int energy = 4) => new Driver(server: "none")
        .LoginAlone($$"""{"hp": {{hp}}, "max_hp": 50, "energy": {{energy}}}""").Open("monsters")
        .Receive("get_monsters", """{"list": [{"id": "r\"1", "name": "Rat", "level": 1}]}""").Step(2);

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
        Assert.Equal("""{"type": "0", "search_value": "rat"}""", game.Sent("get_monsters")[^1]);
    }

    [Theory]
    [InlineData(0, 4, "shaman", 0)]
    [InlineData(1, 3, "monsters", 0)]
    [InlineData(1, 4, "battle", 1)]
    public void Only_a_fit_hero_fights(int hp, int energy, string screen, int fights)
    {
        using var game = AtList(hp, energy).Tap(Rat).Settle();
        Assert.Equal(screen, game.Screen);
        Assert.Equal(Enumerable.Repeat("""{"type": "monster", "monster_id":"r\"1"}""", fights), game.Sent("fight"));
    }

    [Fact]
    public void A_long_press_marks_a_favourite_and_starts_no_fight()
    {
        using var game = AtList().Hold(Rat, 0.8).Settle();
        Assert.Single(game.Sent("monster_favorites"));
        Assert.Equal("monsters", game.Screen);
    }

    [Fact]
    public void Auto_fight_waits_for_each_answer_keeps_a_tally_and_stops_on_an_error()
    {
        using var game = AtList().Tap(Rat).Settle();
        Answer(game, "win", 5).Tap("autoButton").Wait(3);
        Assert.Equal(
            ["""{"type": "monster", "monster_id":"r1", "heal":"gold", "heal_level":85, "auto_energy":false}"""],
            game.Sent("fight_shaman"));

        Answer(game, "win", 10).Wait(1.1);
        Answer(game, "lose", 25).Wait(1.1);
        Assert.True(game.Shows("Gold: -15") && game.Shows("Deaths: 1"));

        game.Receive("error", """{"code": "battle_error"}""").Sent();
        Assert.Empty(Answer(game, "win", 1).Wait(3).Sent("fight_shaman"));
    }
}
