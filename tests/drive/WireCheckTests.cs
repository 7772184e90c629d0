/*
 * Plants mismatches between client and server, one at a time, and expects the running game to
 * throw a DriverException that names the culprit. Faulty requests are sent from the client's side,
 * faulty answers from the server's side through ComplaintAbout. One game serves all checks, so
 * each complaint must be collected by its own Step before the next fault is planted.
 */
using Quelt.Drive;

namespace Quelt.Tests;

/// <summary>Every game that is played against the local server fails when the two do not understand each other.</summary>
public sealed class WireCheckTests
{
    [Fact]
    public void An_unknown_or_misspelt_request_or_an_answer_that_the_client_cannot_read_in_full_fails_the_game()
    {
        using var game = new Driver().Login();
        string Complaint() => Assert.Throws<DriverException>(() => game.Step(2)).Message;
        string ComplaintAbout(string method, object value)
        {
            game.Server.Edit(realm => realm.Send(method, value));
            return Complaint();
        }

        Requests.Send("tame_unicorn");
        Assert.Contains("does not know the request tame_unicorn", Complaint());
        // The request is known and its JSON is valid, but "skip" holds a boolean where the strings
        // "True" or "False" are expected.
        Requests.Send("open_chest", $$"""{"chest_id": "chest_daily", "skip": true}""");
        Assert.Contains("cannot read a request: \"skip\" must be \"True\" or \"False\"", Complaint());
        Assert.Contains("does not know the answer unicorn", ComplaintAbout("unicorn", new { }));
        Assert.Contains("LevelUp.levle", ComplaintAbout("level_up", new { levle = 2 }));
        // The misspelt field sits inside a list element, so the check has to reach nested objects
        // too.
        Assert.Contains(".topci", ComplaintAbout("get_mails", new { list = new[] { new { topci = "Hello" } } }));
        Assert.Contains("cannot read the answer level_up", ComplaintAbout("level_up", new { level = "high" }));
    }
}
