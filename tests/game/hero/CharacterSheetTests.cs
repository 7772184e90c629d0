using Quelt.Drive;

namespace Quelt.Tests;

public sealed class CharacterSheetTests
{
    static Driver AtSheet(string fields) => new Driver(server: "none").LoginAlone().Open("stats")
        .Receive("get_char_info", $$"""{"nick_setted": true, {{fields}}}""").Wait(0.3);

    [Fact]
    public void Points_are_spent_and_a_confirmed_reset_gives_them_all_back()
    {
        using var game = new Driver(hero: "veteran").Login().Open("stats").Tap("statPointsBtn").Wait(0.3);
        game.Tap("int10Popup").Settle();
        Assert.Equal(["""{"type": "int", "amount": 10}"""], game.Sent("add_stat_point"));
        Assert.True(game.Shows("INT: 23") && game.Shows("Stat points: 2"));

        game.Tap("resetStatsBtn").Wait(0.3).Tap("actionPopupBtnConfirm").Settle();
        Assert.True(game.Shows("INT: 0") && game.Shows("Stat points: 144"));

        game.Back().Settle();
        Assert.False(game.Has("statsPopup"));
        Assert.Equal("stats", game.Screen);
    }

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
        Assert.True(game.Shows("Sword Mastery [3 lvl] [+0.3%]!"));
        Assert.True(game.Shows("Axe Mastery [40 lvl] [+4%]") && game.Shows("5/0"));
    }

    [Fact]
    public void A_sheet_without_a_nickname_asks_for_one_on_any_screen()
    {
        using var game = new Driver(server: "none").LoginAlone().Receive("get_char_info", "{}").Settle();
        Assert.True(game.Has("nicknamePopup"));
    }
}
