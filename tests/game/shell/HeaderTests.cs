/*
 * Tests the header: its amounts, level, bars and badges. Apart from the formatting of amounts,
 * which needs no game, each test feeds answers straight in with Receive and then reads nodes by
 * name or the requests that were sent.
 */
using System.Globalization;
using Quelt.Art;
using Quelt.Drive;

namespace Quelt.Tests;

public sealed class HeaderTests
{
    [Theory]
    [InlineData(999_999, "999999")]
    [InlineData(1_000_000, "1M")]
    [InlineData(1_239_999, "1.23M")]
    [InlineData(999_999_999, "999.99M")]
    [InlineData(1_500_000_000, "1.5G")]
    [InlineData(2_000_000_000_000, "2T")]
    [InlineData(long.MaxValue, "9223.37P")]
    [InlineData(-5_000_000, "-5000000")]
    public void Large_amounts_are_cut_to_two_decimals(long amount, string shown)
    {
        // Makes the decimal sign a point whatever the machine's culture. Digits are cut, not
        // rounded: 999,999,999 gives 999.99M and not 1G.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Assert.Equal(shown, StatsManager.PrettyNumber(amount));
    }

    [Fact]
    public void A_login_sends_its_checks_then_asks_for_the_stats_once_a_second_however_often_it_comes()
    {
        const string login = """{"success": true, "tutorial": true, "nick_setted": true}""";
        using var game = new Driver(server: "none").Login();
        // Takes the login's own requests out of the way, so that only later ones are compared.
        game.Sent();

        game.Receive("login", login).Wait(2.5).Receive("login", login).Wait(1);

        // Three get_stats fit 3.5 seconds at one a second; a second timer started by the second
        // login would add more. That login repeats only generate_first_quest.
        string[] expected =
        [
            "generate_first_quest", "check_mails", "check_live_battle", "get_stats", "check_daily_rewards", "get_stats",
            "generate_first_quest", "get_stats",
        ];
        // Sorted on both sides, so the counts matter and the order does not.
        Assert.Equal(expected.Order(), game.Sent().Select(request => request.method).Order());
    }

    [Fact]
    public void The_header_shows_the_paragon_level_and_survives_a_maximum_of_nothing()
    {
        using var game = new Driver(hero: "veteran").Login();

        game.Receive(
            "get_stats", """{"level": 100, "paragon": 3, "hp": 5, "max_hp": 0, "exp": 7, "energy": 4, "max_energy": 9}""");

        Assert.Equal(("3", "4/9"), (game.TextOf("expButton"), game.TextOf("energyTxt")));
        // Health of 5 out of 0 gives an empty bar, and experience without a maximum gives a full
        // one.
        Assert.Equal((0, 1), (game.Find<Bar>("hpBar").FillAmount, game.Find<Bar>("expBar").FillAmount));
    }

    [Fact]
    public void A_level_up_plays_its_banner_and_lights_the_badge_until_the_character_sheet_is_opened()
    {
        using var game = new Driver(hero: "veteran").Login();

        game.Receive("level_up", """{"level": 100, "paragon": 2}""").Wait(1);
        Assert.Equal("2 YOU HAVE REACHED THE NEXT PARAGON!", game.TextOf("LevelUpPopup"));
        Assert.Contains("level_up level=100", game.Analytics);

        // By now 3.5 seconds have passed since the answer: the banner is gone, but the badge waits
        // for the tap.
        Assert.False(game.Wait(2.5).Has("LevelUpPopup"));
        Assert.True(game.Has("notificationIcon"));
        Assert.False(game.Tap("expButton").Has("notificationIcon"));
    }

    [Fact]
    public void The_badges_follow_the_mail_check_and_a_boost_asks_how_long_it_lasts()
    {
        using var game = new Driver(hero: "veteran").Login();

        game.Receive("check_mails", """{"readed": true, "boss": true, "atkboost": true}""", rotator: false);
        string[] badges =
            ["mailNotificationIos", "notificationBoss", "notificationTasks", "notificationAtkBoost", "notificationHpBoost"];
        // A badge whose key is missing from the answer stays off, and so does the mail badge once
        // the mail is read.
        Assert.Equal(["notificationBoss", "notificationAtkBoost"], badges.Where(game.Has));

        Assert.Equal([""], game.Tap("notificationAtkBoost").Sent("check_atk_boost"));
    }
}
