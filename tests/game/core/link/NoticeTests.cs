/*
 * Feeds server messages into a game without a server and checks the screens, popups, badges and
 * sounds that follow. The tests share one Driver field, but xUnit builds a new instance for each
 * case, so no state passes between them. Refuse and Notify build the `error` and `show_info_popup`
 * payloads and return the Driver, so that a check can follow in the same expression.
 */
using Quelt.Drive;

namespace Quelt.Tests;

public sealed class NoticeTests : IDisposable
{
    readonly Driver game = new Driver(server: "none").LoginAlone();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("boss_error", "boss")]
    [InlineData("boss_error_energy", "energy")]
    [InlineData("boss_error_heal", "shaman")]
    [InlineData("guild_boss_error", "guild_boss")]
    [InlineData("ruins_active", "ruins")]
    [InlineData("battle_live_error", "arena")]
    [InlineData("no_king", "king")]
    [InlineData("back_training", "training_monsters")]
    [InlineData("Back_Fight", "battle")]
    public void An_error_puts_its_screen_in_the_place_of_the_current_one(string code, string screen)
    {
        // Opening battle first gives the error a screen to replace. A screen merely added on top
        // would leave three history entries instead of two.
        Refuse(game.Open("battle"), code).Settle();
        Assert.Equal(["start", screen], game.History);
        Assert.Equal("Not so", game.TextOf("infoPopupText"));
    }

    [Theory]
    [InlineData("guild_max", "guildJoinPopup", 0)]
    [InlineData("guild_apply_exists", "guildApplyPopup", 0)]
    [InlineData("guild_kick", "guildKickPopup", 0)]
    [InlineData("guild_transfer_leader", "guildTransferPopup", 0)]
    [InlineData("apply_error", "guildAcceptPopup", 1)]
    public void A_guilds_error_closes_the_question_that_led_to_it(string code, string question, int requests)
    {
        GuildManager.Instance.NodeOf(question).Active = true;
        // Tuple items are evaluated from left to right, so the error arrives before either check
        // reads the popups.
        Assert.Equal((false, true), (Refuse(game, code).Has(question), game.Shows("Not so")));
        // The apply_error case expects one request with an empty payload and a turning rotator;
        // the other cases expect neither.
        Assert.Equal(Enumerable.Repeat("", requests), game.Sent("get_guild_applications"));
        Assert.Equal(requests > 0, game.Rotator);
    }

    [Fact]
    public void Notices_set_the_badge_the_link_buttons_and_the_fanfares()
    {
        game.Open("settings");
        Assert.True(Notify("claim_stat_training").Has("notificationIcon"));
        Assert.Equal((false, true), (Notify("facebook_success").Has("facebookConnect"), game.Has("facebookConnected")));
        Assert.Equal((true, false), (Notify("facebook_failed").Has("facebookConnect"), game.Has("facebookConnected")));

        Notify("reward_little");
        Notify("fight_real");
        Notify("reward");
        var audio = AudioManager.Instance;
        Assert.Equal([audio.win_1, audio.win_2], audio.audioEvents.Playing);
    }

    [Fact]
    public void Teardown_leaves_no_popup_of_any_feature_over_the_login_screen()
    {
        // ToList fixes the set before anything is activated, so the check after the disconnect
        // covers the same popups.
        var popups = game.Stage.Root.Descendants().OfType<Quelt.Art.Popup>().ToList();
        popups.ForEach(popup => popup.Active = true);
        game.Disconnect("Empty").Wait(1.5);

        Assert.Empty(popups.Where(popup => popup.ActiveInHierarchy).Select(popup => popup.Title.Text));
        Assert.True(game.Login().IsConnected);
    }

    /// <summary>
    /// With two dollar signs, `{{code}}` is the hole and the single JSON braces stay literal.
    /// </summary>
    static Driver Refuse(Driver game, string code) =>
        game.Receive("error", $$"""{"description": "Not so", "code": "{{code}}"}""");

    Driver Notify(string special) => game.Receive("show_info_popup", $$"""{"special": "{{special}}"}""");
}
