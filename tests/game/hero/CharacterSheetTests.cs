/*
 * Tests the character sheet: how its text is laid out, how stat points are spent and reset, and
 * what points and luck are worth in fights. Display rules are checked by feeding get_char_info to
 * a client without a server. Spending goes through the local server, whose stats are read before
 * and after. The last test leaves the client out and runs the combat code alone.
 */
using Quelt.Drive;
using Quelt.Engine;
using Quelt.Server;

namespace Quelt.Tests;

public sealed class CharacterSheetTests
{
    /// <summary>
    /// The fields are pasted in after nick_setted, so they must be a non-empty JSON fragment.
    /// Without nick_setted the sheet would ask for a nickname.
    /// </summary>
    static Driver AtSheet(string fields) => new Driver(server: "none").LoginAlone().Open("stats")
        .Receive("get_char_info", $$"""{"nick_setted": true, {{fields}}}""").Wait(0.3);

    /// <summary>
    /// Expected cells are parted by "|". Markup that closes around the label gives two cells; bold
    /// that runs across the colon keeps the line whole. In the verbatim string \n is two
    /// characters, which JSON decoding turns into a line break.
    /// </summary>
    [Theory]
    [InlineData("<color=red>Level:</color> <b>4</b>", "Level:|4")]
    [InlineData("<b>Level: 4</b>", "Level: 4")]
    [InlineData(@"Level: 4\nA hero", "Level: 4\nA hero")]
    public void Only_a_text_that_splits_cleanly_is_set_as_a_table(string top, string cells)
    {
        using var game = AtSheet($"\"top\": \"{top}\"");
        Assert.Equal(cells.Split('|'), game.Find<FactList>("charInfo").Descendants().OfType<Label>().Select(cell => cell.PlainText));
    }

    [Fact]
    public void Points_are_spent_and_a_confirmed_reset_gives_them_all_back()
    {
        using var game = new Driver(hero: "veteran").Login().Open("stats").Tap("statPointsBtn").Wait(0.3);
        game.Tap("int10Popup").Settle();
        Assert.Equal(["""{"type": "int", "amount": 10}"""], game.Sent("add_stat_point"));
        Assert.True(game.Shows("INT: 27") && game.Shows("Stat points: 2"));

        game.Tap("resetStatsBtn").Wait(0.3).Tap("actionPopupBtnConfirm").Settle();
        // The reset returns points from the other stats too: the 27 in INT and the 2 left over
        // would make only 29, not 188.
        Assert.True(game.Shows("INT: 0") && game.Shows("Stat points: 188"));

        game.Back().Settle();
        // Back closes the points popup and leaves the sheet itself open.
        Assert.False(game.Has("statsPopup"));
        Assert.Equal("stats", game.Screen);
    }

    /// <summary>
    /// The buttons cost 1, 10, 100 and 1000 points, so 9 points enable one button, 10 enable two
    /// and 999 enable three. The rows sit on both sides of a threshold.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(999, 3)]
    [InlineData(1000, 4)]
    public void Only_affordable_amounts_can_be_tapped(int points, int enabled)
    {
        using var game = AtSheet($"\"popup\": true, \"stat_points\": {points}");
        string[] buttons = ["dexPopup", "dex10Popup", "dex100Popup", "dex1000Popup"];
        Assert.Equal(buttons[..enabled], buttons.Where(button => game.IsEnabled(button)));
    }

    [Fact]
    public void Masteries_print_plain_decimals_and_survive_a_need_of_nothing()
    {
        using var game = AtSheet("\"sword_lvl\": 3, \"sword_other\": \"!\", \"axe_lvl\": 40, \"axe_exp\": 5");
        // Each level adds 0.1%. In binary floating point 3 * 0.1 is not exactly 0.3, so an
        // unrounded print would show a long tail.
        Assert.True(game.Shows("Sword Mastery [3 lvl] [+0.3%]!"));
        // Level 40 prints as 4, not 4.0. No needed experience was sent, so it reads as 0 and the
        // progress must cope with that.
        Assert.True(game.Shows("Axe Mastery [40 lvl] [+4%]") && game.Shows("5/0"));
    }

    [Fact]
    public void A_sheet_without_a_nickname_asks_for_one_on_any_screen()
    {
        using var game = new Driver(server: "none").LoginAlone().Receive("get_char_info", "{}").Settle();
        Assert.True(game.Has("nicknamePopup"));
    }

    [Fact]
    public void A_name_outside_the_sixteen_spends_nothing()
    {
        using var game = AtSheet("\"stat_points\": 5000");
        // The accepted names are four stats with no suffix, 10, 100 or 1000. A single point has no
        // number, so "str1" is dropped along with "luck", and only "sta1000" is sent.
        foreach (var name in (string[])["luck", "str1", "sta1000"]) StatsManager.AddStatPoint(name);
        Assert.Equal(["""{"type": "sta", "amount": 1000}"""], game.Step().Sent("add_stat_point"));
    }

    /// <summary>
    /// The gains depend on the weapon: 100 strength gives 200 attack with a sword and none with a
    /// bow, but 500 health with either.
    /// </summary>
    [Theory]
    [InlineData("Sword_Iron", "str", 200, 500, 0)]
    [InlineData("Bow_Elven", "str", 0, 500, 0)]
    [InlineData("Sword_Iron", "sta", 0, 1000, 100)]
    [InlineData("Bow_Elven", "dex", 300, 0, 0)]
    [InlineData("Staff_Druid", "int", 400, 0, 0)]
    public void A_hundred_points_give_what_the_guide_says(string weapon, string type, int attack, int health, int defence)
    {
        using var game = new Driver().Login();
        CombatStats before = new(), after = new();
        game.Server.Edit(realm =>
        {
            var items = realm.Feature<ItemsFeature>();
            // The weapon is equipped before the first reading, so its own rolled stats are in both
            // readings and cancel out in the differences.
            items.Receive(items.Roll(name: weapon)).Equipped = true;
            realm.Wallet.Give(Goods.StatPoints, 100);
            before = realm.StatsOf(realm.Hero);
        });
        StatsManager.AddStatPoint($"{type}100");
        game.Settle().Server.Edit(realm => after = realm.StatsOf(realm.Hero));
        Assert.Equal(attack, after.TotalAttack - before.TotalAttack);
        Assert.Equal(health, after.MaxHealth - before.MaxHealth);
        Assert.Equal(defence, after.TotalDefence - before.TotalDefence);
    }

    [Fact]
    public void Luck_brings_additional_hits_and_dodges()
    {
        // The fighters differ only in luck. A million health against an attack of 10 keeps both
        // standing through 1000 rounds.
        static Fighter Giant(double luck) => new("Giant", 1, new CombatStats { Health = 1_000_000, Attack = 10, Luck = luck });
        var strikes = Combat.Fight(Giant(30), Giant(0), new Random(1), rounds: 1000).Strikes;
        // The fixed seed makes the fight repeatable. The range allows roughly 23 to 35 double hits
        // in 100 rounds, and the damage floor of 15 asks that they land harder than one plain hit
        // of 10.
        Assert.InRange(strikes.Count(strike => strike is { Mine: true, Twice: true, Damage: > 15 }), 230, 350);
        Assert.InRange(strikes.Count(strike => strike is { Mine: false, Dodged: true }), 270, 390);
        Assert.DoesNotContain(strikes, strike => strike is { Mine: false, Twice: true });
    }
}
