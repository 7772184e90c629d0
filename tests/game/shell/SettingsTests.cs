/*
 * Checks the settings: the licence, switches, language, frame rate, heal threshold, nickname and
 * deletion of the account. Most tests tap or type as a player would and then look at the request
 * sent, the stored value or the state after a restart. Settings reads a static instance, so a
 * driver has to exist before it is used. Drivers without a server take hand-written answers, while
 * the tests that need real replies use a hero with progress.
 */
using Quelt.Drive;
using Quelt.Engine;

namespace Quelt.Tests;

public sealed class SettingsTests
{
    static SettingsManager Settings => SettingsManager.Instance;

    [Fact]
    public void The_licence_bars_the_way_until_it_is_accepted_also_after_a_teardown()
    {
        using var game = new Driver(server: "none");
        Assert.Throws<DriverException>(() => game.Tap("signInGuest"));
        // The logout tears the session down and back is pressed as well; the sign-in button must
        // remain out of reach, because neither counts as accepting.
        GameManager.Instance.Logout();
        game.Wait(2).Back();
        Assert.Throws<DriverException>(() => game.Tap("signInGuest"));

        game.Tap("eulaAccept").Wait(0.5);
        Assert.Contains("accept_eula", game.Analytics);
        // The acceptance is kept across a restart, so the player is asked once.
        Assert.False(game.Restart().Wait(1).Has("eulaAccept"));
    }

    [Fact]
    public void Each_switch_of_the_server_sends_its_request()
    {
        using var game = new Driver(server: "none").LoginAlone().Open("settings");
        (string Control, string Method)[] switches =
        [
            ("toggleEnergyRenew", "toggle_auto_energy"), ("toggleExpAnimation", "settings_exp_animation"),
            ("toggleBossNotification", "boss_notifications"), ("toggleRuinsNotification", "ruins_notifications"),
            ("toggleTrainNotification", "train_notifications"), ("toggleTrainOffNotification", "train_offline_notifications"),
            ("toggleReminderNotification", "reminder_notifications"),
        ];
        foreach (var (control, method) in switches)
        {
            // Two taps must send true and then false, which also requires each switch to start off
            // and to send one request per tap.
            Assert.Equal(["""{"active": true}""", """{"active": false}"""], game.Tap(control).Tap(control).Sent(method));
        }

        Assert.Equal(["""{"energy": true}"""], game.Tap("healTypeEnergy").Sent("toggle_heal_type"));
        // The second tap on the boss switch turned it off, which the analytics record as inactive.
        Assert.Contains("toggle_boss_notifications status=inactive", game.Analytics);
    }

    [Fact]
    public void The_login_overwrites_the_switches_without_sending_them_back()
    {
        using var game = new Driver(server: "none").Login();
        // The answer names two switches and leaves out the rest, so the ruins switch must read as
        // off. Setting a switch from an answer must not pass for a tap, or the value would be sent
        // straight back.
        game.Receive("login", """{"success": true, "tutorial": true, "boss_notifications": true, "autoheal_energy": true}""");
        Assert.True(Settings.GetBossNotifications() && Settings.GetHealType());
        Assert.False(Settings.GetRuinsNotifications());
        Assert.Empty(game.Sent("boss_notifications"));
    }

    [Fact]
    public void Settings_survive_a_restart()
    {
        using var game = new Driver(hero: "veteran").Login().Open("settings");
        game.Tap("toggleSound").Tap("fps30button").Tap("toggleEnergyRenew").Tap("langDropdown").Tap("\"Deutsch\"").Back();
        // Preferences are stored under the SHA-256 hash of their name. Asking with a default of 1
        // tells a stored 0 from a missing entry.
        Assert.Equal(0, game.Local.Preferences.GetInt(Cryptography.GetSHA256("GlobalSound"), 1));

        // Right after the restart the game runs at 60. The chosen 30 is expected after the login
        // and the opened settings, so the order of these checks matters.
        Assert.Equal(60, game.Restart().Stage.TargetFrameRate);
        game.Login().Open("settings");
        Assert.Equal((30, "de", "Deutsch"), (game.Stage.TargetFrameRate, Lang.current_lang, game.TextOf("langDropdown")));
        Assert.False(game.Find<Toggle>("toggleSound").IsOn);
        Assert.True(game.Find<Toggle>("toggleEnergyRenew").IsOn);
    }

    [Fact]
    public void The_heal_threshold_stays_within_its_bounds()
    {
        using var game = new Driver(server: "none").LoginAlone().Open("settings");
        // Values are pulled to the range from 5 to 100: 3 becomes 5 and 250 becomes 100. Text that
        // is no number keeps the last value, so "abc" relies on the 40 typed before it.
        foreach (var (typed, stored) in new[] { ("3", 5), ("250", 100), ("40", 40), ("abc", 40) })
        {
            game.Type("healInput", typed);
            Assert.Equal(stored, Settings.GetAutoHealValue());
        }
    }

    [Fact]
    public void The_nickname_popup_stays_until_a_name_is_accepted()
    {
        using var game = new Driver(hero: "veteran").Login();
        Settings.ToggleNickPopup(true);
        // The quotation mark has to be escaped in the request. The name is refused, so back closes
        // the message and the form beneath must still take another name.
        game.Wait(1).Type("nicknameInput", "a\"b").Tap("nicknameConfirm").Settle();
        Assert.Equal(["""{"nickname": "a\"b"}"""], game.Sent("set_nickname"));

        game.Back().Type("nicknameInput", "Brannoc").Press(Key.Enter).Wait(1);
        Assert.False(game.Has("nicknameInput"));
        Assert.True(game.Shows("Brannoc"));
    }

    [Fact]
    public void Only_the_last_confirmation_deletes_the_account()
    {
        using var game = new Driver(hero: "veteran").Login().Open("settings");
        // After a little over 7 seconds the countdown shows 3. Back must stop it, not just hide
        // it: 5 more seconds would have taken it to its end.
        game.Tap("deleteAccount").Wait(7.2);
        Assert.Equal("3", game.TextOf("deleteAccCountTxtPopup"));
        Assert.False(game.Back().Wait(5).Has("deleteForever"));
        // The second attempt counts from the beginning, so the button is still missing after 9.5
        // seconds. It appears within the next second, but nothing is sent until it is tapped.
        Assert.False(game.Tap("deleteAccount").Wait(9.5).Has("deleteForever"));
        Assert.Empty(game.Wait(1).Sent("delete_account_forever"));

        Assert.Equal([""], game.Tap("deleteForever").Sent("delete_account_forever"));
        game.WaitUntil(() => game.Screen == "login");
    }

    [Theory]
    [InlineData("fight", "start")]
    [InlineData("shop", "shop")]
    public void A_swipe_goes_back_except_where_it_could_be_meant_for_the_screen(string from, string to)
    {
        using var game = new Driver(server: "none").LoginAlone().Open(from);
        // Without a server the rotator of the opened screen would stay up, and back does nothing
        // while it is shown.
        MenuManager.Instance.ToggleLoadingRotator(false, false);
        Assert.Equal(to, game.SwipeRight().Settle().Screen);
    }
}
