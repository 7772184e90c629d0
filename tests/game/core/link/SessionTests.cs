/*
 * Follows a session from sign-in to its end in a game without a server, where the test itself
 * sends the messages and closes the link. Connect signs in and stops before the greeting, for
 * tests that need that moment; Enter goes on to a settled start screen. The managers are reached
 * through their static instances, while the Driver is new for each case.
 */
using Quelt.Drive;

namespace Quelt.Tests;

public sealed class SessionTests : IDisposable
{
    const string Greeting = """
        {"success": true, "tutorial": true, "nick_setted": true, "nickname": "Ann", "level": 7, "gems": 12, "gold": 2500000,
         "energy": 3, "max_energy": 40, "admin": true, "exp_event": true}
        """;

    readonly Driver game = new(server: "none");

    static MenuManager Menu => MenuManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheGreetingFillsTheHeaderAndOpensTheStartScreen()
    {
        game.Local.Push.Register("push/1");

        Enter();

        // Superset asks that these texts be among those on screen, whatever else is shown. The
        // gold of 2500000 must read 2.5M, and energy 3 of 40 must read 3/40.
        Assert.Superset(new HashSet<string> { "Ann", "7", "12", "2.5M", "3/40" }, game.Texts.ToHashSet());
        Assert.Equal(("start", true, false), (Menu.GetCurrentMenu(), Menu.adminIcon.Active, Menu.expAnimation.Active));
        Assert.Contains("login status=success gems=12 king=inactive player_lvl=7", game.Analytics);
        // Take(2) pins the first two requests and their order and leaves later ones free. The push
        // token was registered before the sign-in, so it can go out first.
        Assert.Equal([new("notify_token", """{"token": "push\/1"}"""), new("generate_first_quest", "")], game.Sent().Take(2));
    }

    /// <summary>
    /// Stats with a false rotator, or a message with none, leave it turning, as does an envelope
    /// without a method or one that is not JSON. It stops for "empty" in spite of the false flag,
    /// for the unknown method "Login", and for a login whose value cannot be parsed. An error
    /// normally stops it too, but skip_ruins does not.
    /// </summary>
    [Theory]
    [InlineData("""{"method": "get_stats", "value": "{}", "rotator": false}""", true)]
    [InlineData("""{"method": "check_mails", "value": "{}"}""", true)]
    [InlineData("""{"method": "get_boss_alert", "value": "{}", "rotator": false}""", true)]
    [InlineData("""{"value": "{}", "rotator": true}""", true)]
    [InlineData("not JSON", true)]
    [InlineData("""{"method": "get_stats", "value": "{}", "rotator": true}""", false)]
    [InlineData("""{"method": "empty", "value": "", "rotator": false}""", false)]
    [InlineData("""{"method": "Login", "value": "{}"}""", false)]
    [InlineData("""{"method": "login", "value": "{broken"}""", false)]
    [InlineData("""{"method": "error", "value": "{\"code\": \"skip_ruins\"}"}""", true)]
    public void WhichMessagesLeaveTheRotatorTurning(string envelope, bool turning)
    {
        Enter();
        // Enter leaves the rotator still, so this request is what sets it turning.
        Requests.Ask("get_pets");

        game.ReceiveEnvelope(envelope).Step(2);

        Assert.Equal((turning, "start"), (Menu.IsLoading, Menu.GetCurrentMenu()));
    }

    [Theory]
    [InlineData("login", """{"success": false}""", "Login failed! Please try again.")]
    [InlineData("error", """{"title": "Alas", "description": "The realm is lost", "code": "fatal_error"}""", "The realm is lost")]
    public void AFatalAnswerEndsTheSession(string method, string payload, string shown)
    {
        Enter();

        game.Receive(method, payload).Wait(1.5);

        Assert.True(game.Shows(shown));
        Assert.Equal(("login", false), (Menu.GetCurrentMenu(), game.IsConnected));
    }

    [Fact]
    public void AnErrorShowsAtOnceAndLeadsToItsScreenAfterTheSlide()
    {
        Enter();
        Menu.Open("exit");

        game.Receive("error", """{"title": "No", "description": "Not this one", "code": "back_fight"}""");

        // No time passes between the message and this check: the popup is already up while the
        // screen is still "exit". The change to "fight" must follow within a second.
        Assert.Equal((true, "exit"), (game.Shows("Not this one"), Menu.GetCurrentMenu()));
        game.WaitUntil(() => Menu.GetCurrentMenu() == "fight", within: 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFightNoticeFreesTheNextFightAndStaysOutOfAutoFightsWay(bool autoFight)
    {
        // fightEnded starts as false, so the notice itself must set it. That is expected in both
        // cases, while the popup is expected without auto-fight alone.
        Enter();
        (FightManager.Instance.fightEnded, FightManager.Instance.autoFight) = (false, autoFight);

        game.Receive("show_info_popup", """{"title": "Wait", "description": "Too fast", "special": "fight"}""");

        Assert.Equal((true, !autoFight), (FightManager.Instance.fightEnded, game.Shows("Too fast")));
    }

    /// <summary>
    /// The delays end the session at different moments after the greeting, from the same instant to
    /// well after the screens have settled.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.6)]
    [InlineData(2.3)]
    [InlineData(4)]
    public void WheneverTheSessionEndsTheLoginScreenIsUsable(double seconds)
    {
        Connect();
        game.Receive("login", Greeting);
        Menu.ForceGoToMenu("fight");
        game.Wait(seconds);
        FightManager.Instance.survivalActive = FightManager.Instance.liveFightActive = true;

        // Reading Sent here takes away what has gone out so far, so the later check for emptiness
        // concerns the requests made after the disconnect.
        game.Disconnect("Empty").Sent();
        Requests.Ask("get_pets");
        game.Wait(5);

        Assert.Empty(game.Sent());
        Assert.Equal(["login"], Menu.screenHistory);
        Assert.False(Menu.networkConnecting || Menu.IsLoading || Menu.isAnimating || game.Has("infoPopup"));
        Enter();
        Assert.True(Menu.Open("fight"));
    }

    [Fact]
    public void TheStoreOpensOneRealSecondAfterAnObsoleteVersionIsTurnedAway()
    {
        Connect();
        // With game time stopped, the delay has to run on real time: no link after 0.9 s, and one
        // after 1.1 s.
        game.Stage.TimeScale = 0;

        Assert.Empty(game.Disconnect("Obsolete version").Wait(0.9).OpenedLinks);
        Assert.Equal([game.Local.Settings.StoreUrl], game.Wait(0.2).OpenedLinks);
        Assert.Equal("open_store_update platform=android", game.Analytics[^1]);
    }

    [Fact]
    public void AGreetingBehindTheLogoutDoesNotReopenTheGame()
    {
        Enter();

        AuthManager.Instance.Logout();
        game.Receive("login", Greeting).Wait(3);

        Assert.Equal(("login", false), (Menu.GetCurrentMenu(), game.IsConnected));
    }

    [Fact]
    public void AFailedSeriesOfReconnectsGoesOnWithANewToken()
    {
        Enter();
        var token = WebManager.Instance.tokenId;
        game.RefusesConnections = true;

        // A reason the game does not know counts as a lost link and not as the session's end, so
        // it keeps trying until the token changes.
        game.Disconnect("Unheard of").WaitUntil(() => WebManager.Instance.tokenId != token);

        Assert.True(Menu.networkError);
        game.RefusesConnections = false;
        game.WaitUntil(() => game.IsConnected, within: 6).Wait(2);

        // Only the server's greeting on the new connection gives the game back.
        Assert.True(Menu.networkError);
        game.Receive("login", Greeting);
        Assert.Equal(("start", false), (Menu.GetCurrentMenu(), Menu.networkError));
    }

    [Fact]
    public void TheTokenIsRenewedAfterTenMinutes()
    {
        Connect();
        var token = WebManager.Instance.tokenId;

        // Moving the clock by ten minutes must not renew the token by itself. The ticks count: 599
        // s keep the old token, and another 1.1 s pass the 600 s mark.
        game.Skip(TimeSpan.FromMinutes(10)).Stage.Tick(599);
        Assert.Equal(token, WebManager.Instance.tokenId);
        game.Wait(1.1);

        Assert.NotEqual(token, WebManager.Instance.tokenId);
        Assert.True(game.IsConnected);
    }

    [Fact]
    public void ATokenThatArrivesAfterTheSessionsEndOpensNoOther()
    {
        Enter();

        // The connection is cancelled before the refresh is asked for, so the token arrives when
        // no session is left to use it.
        WebManager.Instance.CancelConnection();
        AuthManager.Instance.RefreshSession();
        game.Step();

        Assert.False(WebManager.Instance.InSession);
    }

    void Connect()
    {
        game.Step();
        AuthManager.Instance.SignInAsGuest();
        game.WaitUntil(() => game.IsConnected).Step();
    }

    void Enter()
    {
        Connect();
        // Opening the start screen may leave the rotator turning. The closing "empty" message
        // stops it, so tests begin with it still.
        game.Receive("login", Greeting).WaitUntil(() => !Menu.isAnimating).Receive("empty", "");
    }
}
