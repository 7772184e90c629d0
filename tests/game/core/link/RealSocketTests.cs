using Quelt.Drive;
using Quelt.Platform;

namespace Quelt.Tests;

public class RealSocketTests
{
    const string Apology = "please let us know at help@thalvor.example. We will try to help you.";

    static MenuManager Menu => MenuManager.Instance;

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
        using var remote = new RemoteGame(prepare: local =>
        {
            (local.Device.SystemDescription, local.Device.Model) = ("Debian \"12\"; x86,64", "Телефон");
            (local.Device.BaseUtcOffset, local.Device.Language) = (TimeSpan.FromHours(-3.5), "German");
            local.Preferences.SetString(Cryptography.GetSHA256("GameLang"), "pl");
        });
        var first = remote.SignIn();
        var token = WebManager.Instance.tokenId ?? "";
        WebManager.Instance.UpdateToken("newer");

        first.Dispose();
        remote.Game.WaitUntil(() => Menu.networkError);
        var second = remote.Greet();

        const string others = "version=2.26.5; platform=Debian '12'_ x86_64; timezone=-12600; device_lang=German; game_lang=pl";
        Assert.Equal(($"token={token}; {others}", $"token=newer; {others}"), (first.Cookies, second.Cookies));
        Assert.Equal(("start", false), (Menu.GetCurrentMenu(), Menu.networkError));
        Assert.DoesNotContain(remote.Game.Log, line => line.Contains(token));
    }

    [Fact]
    public void AServerWithTheWrongCertificateNeverSeesTheToken()
    {
        using var remote = new RemoteGame(trustsServer: false);

        AuthManager.Instance.SignInAsGuest();

        Assert.Null(remote.TryAccept());
        remote.Game.WaitUntil(() => remote.Game.Shows(Apology));
        Assert.Equal("login_error reason=server_unavailable", remote.Game.Analytics[^1]);
        Assert.False(Menu.networkConnecting);
    }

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
        Assert.Equal(("login", "login_error reason=server_unavailable"), (Menu.GetCurrentMenu(), game.Analytics[^1]));
    }
}
