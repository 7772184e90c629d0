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

    [Fact]
    public void A_server_that_takes_the_next_connection_and_says_nothing_loses_it_again()
    {
        using var game = new Driver("veteran").Login();
        game.HoldsAnswers = true;
        game.Tap("to_inventory");

        game.Wait(2 * Patience + 3);
        Assert.Equal(2, game.Log.Count(line => line.StartsWith("No message came", StringComparison.Ordinal)));

        game.HoldsAnswers = false;
        game.WaitUntil(() => !game.Rotator && !Menu.networkError && game.IsConnected, within: 5);
    }

    static bool IsLogin(string logged) => logged.StartsWith("login status=success", StringComparison.Ordinal);
}
