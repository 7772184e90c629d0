using Quelt.Drive;

namespace Quelt.Tests;

/// <summary>A request whose answer never comes: the rotator must not hold the player for good.</summary>
public sealed class UnansweredRequestTests
{
    const double Patience = 30;

    static MenuManager Menu => MenuManager.Instance;

    [Fact]
    public void After_half_a_minute_without_an_answer_the_link_counts_as_lost_and_the_game_comes_back()
    {
        using var game = new Driver("veteran").Login();
        game.LosesRequests = true;
        game.Tap("to_inventory").Step();
        game.LosesRequests = false;

        // The header's stats keep coming meanwhile, but they leave another request's rotator alone.
        game.Wait(Patience - 1);
        Assert.True(game.Rotator);
        Assert.True(game.IsConnected);
        game.Back();
        Assert.Equal("inventory", game.Screen);

        var logins = game.Analytics.Count(IsLogin);
        game.WaitUntil(() => Menu.networkError, within: 3);
        Assert.Contains(game.Log, line => line.StartsWith("No message came for 30 s", StringComparison.Ordinal));

        game.WaitUntil(() => game.Analytics.Count(IsLogin) > logins, within: 5).Settle();
        Assert.False(game.Rotator || Menu.networkError);
        Assert.Equal("start", game.Back().Settle().Screen);
        game.Tap("to_inventory").Settle();
        Assert.Equal(("inventory", false), (game.Screen, game.Rotator));
    }

    [Fact]
    public void Each_message_that_hides_the_rotator_gives_the_next_wait_its_whole_time()
    {
        using var game = new Driver("veteran").Login();
        for (var round = 0; round < 3; round++)
        {
            game.HoldsAnswers = true;
            Requests.Ask("get_inventory");
            game.Wait(Patience * 0.6);
            Assert.True(game.Rotator);
            game.HoldsAnswers = false;
            Assert.False(game.Step(2).Rotator);
        }

        Assert.True(game.IsConnected);
        Assert.False(Menu.networkError);
        Assert.DoesNotContain(game.Log, line => line.StartsWith("No message came", StringComparison.Ordinal));
    }

    // A server that takes every new connection and says nothing there, not even the greeting, or whose new connection breaks
    // again: the player keeps the network error and its "Log out", which no rotator covers, until he is greeted once more.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Once_the_link_counts_as_lost_the_network_error_stands_until_the_server_greets_again(bool breaksAgain)
    {
        using var game = new Driver("veteran").Login();
        game.LosesRequests = true;
        game.Tap("to_inventory").Step();
        game.LosesRequests = false;
        game.Mutes = true;

        game.WaitUntil(() => Menu.networkError, within: Patience + 3);
        var opened = Opened(game);
        for (var second = 1; second <= 2 * Patience + 5; second++)
        {
            game.Wait(1);
            if (breaksAgain && game.IsConnected) game.Disconnect();
            Assert.True(Menu.networkError && !game.Rotator, $"{second} s after the loss: {Menu.networkError}, {game.Rotator}");
            Assert.Equal("inventory", game.Back().Screen);
        }

        // Behind it the game went on connecting: to silence, which counted as lost in its turn, or to a line that broke.
        Assert.True(Opened(game) >= opened + 2, $"{Opened(game) - opened} connections after the loss");
        if (!breaksAgain)
            Assert.Contains(game.Log, line => line.StartsWith("No greeting came for 30 s", StringComparison.Ordinal));

        game.Mutes = false;
        game.WaitUntil(() => !Menu.networkError && game.IsConnected, within: Patience + 5).Settle();
        Assert.False(game.Rotator);
        Assert.Equal("start", game.Back().Settle().Screen);
    }

    [Fact]
    public void Log_out_on_the_network_error_leads_to_the_login_screen()
    {
        using var game = new Driver("veteran").Login();
        game.Mutes = true;
        game.Disconnect();
        game.WaitUntil(() => game.IsConnected && Menu.networkError).Wait(3);

        game.Tap("Log out").Settle();

        Assert.Equal(("login", false, false), (game.Screen, Menu.networkError, WebManager.Instance.InSession));
        game.Mutes = false;
        Assert.Equal("start", game.Login().Screen);
    }

    static int Opened(Driver game) => game.Log.Count(line => line.Contains("The socket is open", StringComparison.Ordinal));

    static bool IsLogin(string logged) => logged.StartsWith("login status=success", StringComparison.Ordinal);
}
