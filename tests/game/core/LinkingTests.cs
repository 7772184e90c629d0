/*
 * Covers linking a guest or signed-in hero to another account, from the button in the settings to
 * the hero that is left. A "_connect" request either links at once or, when the account already
 * has a hero, brings an offer of two characters, which a "_choose" request answers. Some tests
 * play against the local server and use Restart with a new login to see what was kept. Others use
 * the server "none" and pass the offers in through Receive, and the last asks the server directly
 * through a ServerRig, without a game.
 */
using Quelt.Drive;
using Quelt.Platform;

namespace Quelt.Tests;

public sealed class LinkingTests
{
    const string Google = "googleConnected", Facebook = "facebookConnect", GoogleSignIn = "signInGoogle";
    const string Unavailable = LocalIdentityService.FailureMessage;

    [Fact]
    public void A_guest_links_both_accounts_and_finds_the_hero_under_the_new_one()
    {
        using var game = new Driver(hero: "veteran").Login().Open("settings");
        game.Tap(Google).Wait(0.5).Back();
        // One request only, and its payload holds nothing but a token.
        Assert.Matches("""^\{"token": "[\w.-]+"\}$""", Assert.Single(game.Sent("google_connect")));
        Assert.False(game.Has(Google) || MenuManager.Instance.ShowsGuestAlert);

        game.Restart().Login(GoogleSignIn).Open("settings");
        Assert.Equal("Aldermane", game.TextOf("nickname"));
        game.Tap(Facebook).Wait(0.5).Back().Tap("facebookConnected");
        Assert.True(game.Shows("Your account is already linked to Facebook."));
    }

    /// <summary>
    /// Taking the found hero leads back to the login screen, while keeping the current one stays in
    /// the settings.
    /// </summary>
    [Theory]
    [InlineData("fbConnectFirstBtn", "login", true)]
    [InlineData("fbConnectSecondBtn", "settings", false)]
    public void Of_two_characters_only_the_chosen_one_is_left(string choice, string screenAfter, bool keepsFound)
    {
        // The Google sign-in leaves Aldermane under that account and the second login plays
        // another hero, so the link below finds two characters. The name of that other hero is not
        // fixed here, so it is read before the choice is made.
        using var game = new Driver(hero: "veteran").Login(GoogleSignIn).Disconnect("Empty").Login().Open("settings");
        var kept = keepsFound ? "Aldermane" : game.TextOf("nickname");

        game.Tap(Google).Wait(0.5).Back().Tap(choice).Tap("actionPopupBtnConfirm").Wait(2);
        Assert.Equal((screenAfter, false, true), (game.Screen, game.Has("facebookConnectPopup"), game.Shows("Account linked")));

        // Both ways of signing in must reach the same hero, which shows that the other one is left
        // under neither.
        Assert.Equal(kept, game.Restart().Login(GoogleSignIn).TextOf("nickname"));
        Assert.Equal(kept, game.Restart().Login().TextOf("nickname"));
    }

    [Theory]
    [InlineData("google", "fbConnectFirstBtn", "found", "Ann")]
    [InlineData("facebook", "fbConnectSecondBtn", "actual", "Bob")]
    [InlineData("apple", "fbConnectFirstBtn", "found", "Ann")]
    public void The_choice_answers_the_latest_offer_and_stays_open_after_an_error(
        string provider, string button, string type, string name)
    {
        using var game = new Driver(server: "none").LoginAlone();
        // The Facebook offer "old" comes first and must be forgotten: the answer below goes to the
        // provider of the second offer with the id 7. The first button answers "found", the second
        // "actual".
        game.Receive("facebook_connect", """{"find_id": "old", "find_name": null}""").Receive(
            $"{provider}_connect",
            """{"find_id": "7", "find_name": "Ann", "find_level": 3, "cur_name": "Bob", "cur_level": 9, "cur_token": "t"}""");
        Assert.Equal("(FOUND CHARACTER)\nNickname: Ann\nLevel: 3", game.TextOf("fbConnectFirstTxt"));
        Assert.True(game.Wait(0.3).Tap(button).Shows($"nickname <b>{name}</b>? Decision is irreversible!"));

        game.Wait(0.3).Tap("actionPopupBtnConfirm");
        Assert.Equal([$$"""{"type": "{{type}}", "token": "t", "id":"7"}"""], game.Sent($"{provider}_choose"));
        // After an error the offer is still there, so the player can choose again.
        Assert.True(game.Receive("error", "{}").Back().Has("facebookConnectPopup"));
    }

    /// <summary>
    /// An outcome is given only where the identity service itself fails. A null text means that the
    /// expected notice is looked up by its key in the body.
    /// </summary>
    [Theory]
    [InlineData(Google, "refused", null, null)]
    [InlineData(Google, "offline", null, null)]
    [InlineData(Google, "sign-in", Outcome.CannotStart, $"Play Games sign in error: {Unavailable}")]
    [InlineData(Google, "sign-in", Outcome.IsCanceled, "Play Games sign in was canceled.")]
    [InlineData(Google, "token", Outcome.Fails, $"User login encountered an error: {Unavailable}")]
    [InlineData(Facebook, "refused", null, "Facebook sign in was canceled.")]
    [InlineData(Facebook, "sign-in", Outcome.CannotStart, $"Facebook sign in error. {Unavailable}")]
    [InlineData(Facebook, "sign-in", Outcome.Fails, $"Facebook sign in encountered an error: {Unavailable}")]
    [InlineData(Facebook, "token", Outcome.IsCanceled, "Facebook sign in was canceled.")]
    public void A_failed_link_says_why_sends_nothing_and_leaves_the_session_able_to_reconnect(
        string button, string where, Outcome? outcome, string? text)
    {
        // Starts from a login other than the account to be linked: as a guest for Google, with
        // Google for Facebook.
        using var game = new Driver(hero: "veteran").Login(button == Google ? "signInGuest" : GoogleSignIn).Open("settings");
        var local = game.Local;
        // Exactly one step is made to fail, the one that "where" names, and the others keep their
        // defaults. Both providers are set to refuse together, since the tapped button decides
        // which of them is asked.
        local.PlayGames.RefusesAuthentication = local.Facebook.CancelsLogIn = where == "refused";
        local.Device.Offline = where == "offline";
        local.Identity.SignInOutcome = where == "sign-in" ? outcome ?? default : default;
        local.Identity.TokenOutcome = where == "token" ? outcome ?? default : default;

        game.Tap(button).Step(8);
        Assert.Equal(
            text ?? Lang.GetText(where == "offline" ? "CHECK_CONNECTION" : "PLAY_GAMES_ERROR"), game.TextOf("infoPopupText"));
        Assert.False(game.Rotator);
        Assert.DoesNotContain(game.Sent(), request => request.method.EndsWith("_connect", StringComparison.Ordinal));

        local.Device.Offline = false;
        game.Disconnect().WaitUntil(() => game.IsConnected);
    }

    [Fact]
    public void The_server_takes_neither_a_forged_identity_nor_a_choice_that_it_did_not_offer()
    {
        var rig = new ServerRig();
        rig.Login("owner", "google");
        var guest = rig.Login();
        // The first token names the real owner but is made with a different key, and the second is
        // made for "guest" and handed in as Google's.
        Assert.NotNull(guest.Ask("google_connect", new { token = rig.Token("owner", "google", key: [1, 2, 3]) })["error"]);
        Assert.NotNull(guest.Ask("google_connect", new { token = rig.Token("other", "guest") })["error"]);

        var offer = guest.Get("google_connect", new { token = rig.Token("owner", "google") });
        var (id, token) = ($"{offer["find_id"]}", $"{offer["cur_token"]}");
        // Three answers to one offer: a wrong token, then the right token from another player,
        // then the right token from the guest. The last must succeed, so the refused attempts do
        // not use the offer up.
        Assert.NotNull(guest.Ask("google_choose", new { type = "actual", token = "guess", id })["error"]);
        Assert.NotNull(rig.Login("eve").Ask("google_choose", new { type = "found", token, id })["error"]);
        Assert.NotNull(guest.Ask("google_choose", new { type = "actual", token, id })["show_info_popup"]);
    }
}
