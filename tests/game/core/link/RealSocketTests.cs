/*
 * Drives the game over a real secure socket, with RemoteGame supplying the server's side. A test
 * usually signs in, acts on the peer it gets back, and then waits with WaitUntil, because the
 * socket's work completes outside the game's steps. Close reasons, reconnects, odd envelopes, bad
 * text and an untrusted certificate are covered this way. The last test needs no peer: it gives a
 * Driver an endpoint task that has already failed.
 */
using Quelt.Drive;
using Quelt.Platform;

namespace Quelt.Tests;

public class RealSocketTests
{
    const string Apology = "please let us know at help@thalvor.example. We will try to help you.";

    static MenuManager Menu => MenuManager.Instance;

    /// <summary>
    /// A CUSTOM reason needs exactly a title and a text after its prefix. "CUSTOM|Pardon" has one
    /// part and "CUSTOM|a|b|c" three, so both fall back to the technical break and log
    /// custom_maintenance, while the well-formed one logs its own text. Null title and text mean
    /// that no popup may appear.
    /// </summary>
    [Theory]
    [InlineData("Unauthorized", "unauthorized", "Error", "Login failed! Please try again.")]
    [InlineData("Blocked", "blocked", "Error", "blocked. Please write an email to accounts@thalvor.example to clarify")]
    [InlineData("Deleted", "deleted", "Error", "deleted. Please write an email to accounts@thalvor.example to clarify")]
    [InlineData("Double session", "double_session", "Session error", "already logged in on another device.")]
    [InlineData("Maintenance", "maintenance", "Technical break", "please give us about 10 minutes.")]
    [InlineData("Beta end", "beta_end", "Technical break", "Beta is over.")]
    [InlineData("Obsolete version", "obsolete_version version=2.26.5", "Update available!", "Please update Thalvor")]
    [InlineData("CUSTOM|Pardon|Back at noon", "Back at noon", "Pardon", "Back at noon")]
    [InlineData("CUSTOM|Pardon", "custom_maintenance", "Technical break", Apology)]
    [InlineData("CUSTOM|a|b|c", "custom_maintenance", "Technical break", Apology)]
    [InlineData("Empty", "custom", null, null)]
    public async Task ACloseReasonEndsTheSessionAndSaysWhy(string reason, string logged, string? title, string? text)
    {
        using var remote = new RemoteGame();
        var game = remote.Game;

        await remote.SignIn().Close(reason);
        game.WaitUntil(() => Menu.GetCurrentMenu() == "login").Step(3);

        Assert.Equal($"login_error reason={logged}", game.Analytics[^1]);
        Assert.Equal(title is not null, game.Has("infoPopup"));
        Assert.True(title is null || game.Texts.Contains(title));
        Assert.True(text is null || game.Shows(text));
        Assert.False(WebManager.Instance.InSession);
        Assert.Null(game.Local.Identity.CurrentUser);
    }

    [Fact]
    public void ADroppedConnectionComesBackWithTheLatestToken()
    {
        // The platform holds characters that would break a cookie: the expected header turns
        // double quotes into single ones, and the semicolon and comma into underscores. The offset
        // of -3.5 hours becomes -12600 seconds.
        using var remote = new RemoteGame(prepare: local =>
        {
            (local.Device.SystemDescription, local.Device.Model) = ("Debian \"12\"; x86,64", "Телефон");
            (local.Device.BaseUtcOffset, local.Device.Language) = (TimeSpan.FromHours(-3.5), "German");
            // The preference is stored under the hash of its name, and game_lang=pl in the cookies
            // shows that it is found there.
            local.Preferences.SetString(Cryptography.GetSHA256("GameLang"), "pl");
        });
        var first = remote.SignIn();
        var token = WebManager.Instance.tokenId ?? "";
        // The token changes while the first connection is open, so the old one belongs in the
        // first cookies and "newer" in the second.
        WebManager.Instance.UpdateToken("newer");

        first.Dispose();
        remote.Game.WaitUntil(() => Menu.networkError);
        // Greet rather than SignIn, because the game must reconnect by itself.
        var second = remote.Greet();

        const string others = "version=2.26.5; platform=Debian '12'_ x86_64; timezone=-12600; device_lang=German; game_lang=pl";
        Assert.Equal(($"token={token}; {others}", $"token=newer; {others}"), (first.Cookies, second.Cookies));
        Assert.Equal(("start", false), (Menu.GetCurrentMenu(), Menu.networkError));
        Assert.DoesNotContain(remote.Game.Log, line => line.Contains(token));
    }

    // Keys that the envelope does not use are skipped, whatever they hold; the envelope's own may be escaped.
    [Fact]
    public async Task Odd_but_valid_envelopes_are_read_and_leave_the_link_open()
    {
        // The first two envelopes carry unpaired surrogates in skipped keys, the third spells its
        // own keys with escapes, and the fourth names the method twice, where the later get_stats
        // has to win. Different levels keep the stats of one envelope from passing for those of
        // the next.
        string[] envelopes =
        [
            """{"method":"get_stats","value":"{\"level\":41}","rotator":true,"\udbff":1}""",
            """{"\udc00":{"\ud800":["\udfff", {"\udbff": null}]},"method":"get_stats","value":"{\"level\":42}","rotator":true}""",
            """{"\u006dethod":"get_stats","\u0076alue":"{\"level\":43}","rotat\u006fr":true}""",
            """{"method":"get_pets","method":"get_stats","value":"{\"\\udbff\":1,\"level\":44}","rotator":true}""",
        ];
        using var remote = new RemoteGame();
        var game = remote.Game;
        var peer = remote.SignIn();

        for (var level = 41; level <= 44; level++)
        {
            // The request sets the rotator turning. Without it the wait below would end before the
            // envelope had been read.
            Requests.Ask("get_pets");
            await peer.Send(envelopes[level - 41]);
            game.WaitUntil(() => !game.Rotator, within: 5, $"the envelope with level {level} to hide the rotator");
            Assert.Equal(level, StatsManager.Instance.lastStats?.level);
        }

        Assert.True(game.IsConnected);
        Assert.DoesNotContain(game.Log, line => line.Contains("Socket error", StringComparison.Ordinal)
            || line.Contains("was dropped", StringComparison.Ordinal));
    }

    [Fact]
    public async Task Text_that_is_not_UTF8_fails_the_link_and_the_log_says_so()
    {
        using var remote = new RemoteGame();
        var game = remote.Game;
        var peer = remote.SignIn();

        // The byte 0xFF cannot occur in UTF-8. The text around it is well-formed JSON, so the
        // encoding is the one thing that can fail.
        await peer.Send([.. "{\"method\":\"empty\",\"value\":\""u8, 0xFF, .. "\"}"u8], last: true);

        game.WaitUntil(() => Menu.networkError);
        Assert.Contains(game.Log, line => line.Contains("Socket error: The server sent text that is not UTF-8"));
        // Accepting and greeting the next connection shows that the bad text cost the game one
        // link and not the session.
        remote.Greet();
        Assert.False(Menu.networkError);
    }

    [Fact]
    public void AServerWithTheWrongCertificateNeverSeesTheToken()
    {
        using var remote = new RemoteGame(trustsServer: false);

        AuthManager.Instance.SignInAsGuest();

        // Null means that the TLS handshake failed. The token travels in the cookies of the
        // request that would follow it, so it was not sent.
        Assert.Null(remote.TryAccept());
        remote.Game.WaitUntil(() => remote.Game.Shows(Apology));
        Assert.Equal("login_error reason=server_unavailable", remote.Game.Analytics[^1]);
        Assert.False(Menu.networkConnecting);
    }

    /// <summary>
    /// One reason ends with a full stop and the other does not; both must be shown with exactly one
    /// before "If".
    /// </summary>
    [Theory]
    [InlineData("The data folder /x is full or cannot be written to.", "The data folder /x is full or cannot be written to. If")]
    [InlineData("Address already in use", "Address already in use. If")]
    public void A_local_server_that_cannot_start_is_named_as_the_reason_and_not_as_an_update(string reason, string shown)
    {
        var endpoint = Task.FromException<ServerEndpoint>(new ServerStartException(reason, new IOException("No space")));
        using var game = new Driver(new DriverOptions { Sockets = new WebSocketFactory(endpoint) });

        AuthManager.Instance.SignInAsGuest();
        game.WaitUntil(() => game.Has("infoPopup"));

        Assert.True(game.Shows($"The game could not start its own server. {shown}"));
        Assert.False(game.Shows("updating our servers"));
        // An untrusted certificate logs server_unavailable too, so it is the popup's text that
        // tells the two cases apart.
        Assert.Equal(("login", "login_error reason=server_unavailable"), (Menu.GetCurrentMenu(), game.Analytics[^1]));
    }
}
