/*
 * Tests the random player that taps through the game in search of errors and dead ends. Long runs
 * on sound games must find nothing and still reach many screens, two runs with one seed must send
 * the same requests, and a game with a planted faulty button must have its faults reported. The
 * seed is fixed in each run, so a failure can be played again.
 */
using System.Text.Json.Nodes;
using Quelt.Drive;
using Quelt.Engine;

namespace Quelt.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData("new", 1)]
    [InlineData("veteran", 2)]
    public void Random_play_meets_no_error_and_no_dead_end(string hero, int seed)
    {
        using var game = new Driver(hero);

        var answer = JsonNode.Parse(new Interpreter(game).Answer($"monkey 3000 {seed}"));

        Assert.Equal("[]", answer?["findings"]?.ToJsonString());
        // A field that is missing from the answer reads as null, which differs from 0 and so fails
        // as well.
        Assert.Equal((0, 0), ((int?)answer?["errors"], (int?)answer?["stuck"]));
        // The lower bound guards against a run that finds no errors only because it hardly got
        // anywhere.
        Assert.InRange(answer?["screens"]?.AsArray().Count ?? 0, 35, ScreenTable.Screens.Count);
    }

    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        Assert.Equal(Requests(seed: 7), Requests(seed: 7));
        Assert.NotEqual(Requests(seed: 7), Requests(seed: 8));

        // Each call starts a fresh game, so only the seed differs. The comparison covers the names
        // and order of the requests, not their values.
        static List<string> Requests(int seed)
        {
            using var game = new Driver("veteran");
            Monkey.Play(game, 400, seed);
            return [.. game.Sent().Select(request => request.method)];
        }
    }

    [Fact]
    public void Exceptions_unknown_or_misspelt_requests_and_a_popup_without_a_way_out_are_counted()
    {
        using var game = new Driver("veteran").Login();
        // One tap sends two bad requests and then throws; the exception has to come last, or the
        // requests would not be sent.
        game.Stage.Overlay.Add(new Button().Does(() =>
        {
            Requests.Send("no_such_request");
            Requests.Send("spin_wheel", $$"""{"skip": "yes"}""");
            throw new InvalidOperationException("A broken button.");
        }));

        var report = Monkey.Play(game, 600, seed: 1);

        Assert.Equal(1, report.Stuck);
        Assert.Contains(report.Findings, finding => finding.Contains("A broken button."));
        Assert.Contains(report.Findings, finding => finding.Contains("no_such_request"));
        Assert.Contains(report.Findings, finding => finding.Contains("cannot read a request: \"skip\""));
        // A lower bound, since the button can be tapped more than once in 600 steps.
        Assert.True(report.Errors >= 3);
    }
}
