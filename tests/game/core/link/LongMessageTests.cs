using System.Text;
using Microsoft.Extensions.Logging.Abstractions;
using Quelt.Drive;

namespace Quelt.Tests;

/// <summary>The longest messages that the game takes, read without copies of the whole.</summary>
public sealed class LongMessageTests
{
    const int Length = 8 * 1024 * 1024;

    /// <summary>Messages that cost their reading nothing beyond one copy of the payload: nothing in them is kept.</summary>
    public static TheoryData<string, string> Unkept => new()
    {
        { "no record can read it", Padded("get_mails", """{\"list\":[{\"id\":{}}, {\"topic\":\"#\"}]}""") },
        { "no record is named", Padded("get_everything", """{\"list\":[{\"topic\":\"#\"}]}""") },
        { "its envelope is broken", Padded("get_mails", """{\"list\":[{\"topic\":\"#\"}]}""")[..^2] },
    };

    [Theory]
    [MemberData(nameof(Unkept))]
    public void A_message_of_the_greatest_length_is_read_where_it_lies(string why, string message)
    {
        var bytes = Encoding.UTF8.GetBytes(message);
        Assert.InRange(bytes.Length, Length - 16, Length);
        MessageParser.CreateFromJSON(bytes, _ => { }, NullLogger.Instance);

        var before = GC.GetAllocatedBytesForCurrentThread();
        MessageParser.CreateFromJSON(bytes, _ => { }, NullLogger.Instance);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(allocated < 1.1 * Length, $"When {why}, reading allocated {allocated / 1e6:0.#} MB");
    }

    [Fact]
    public void A_long_mail_list_reaches_the_mailbox_whole()
    {
        var sizes = new FloodSizes(Messages: 1, Bytes: 4 * 1024 * 1024, Rows: 100_000, Shown: true);
        var message = Flood.Message(sizes);
        Assert.InRange(message.Length, sizes.Bytes - 64, sizes.Bytes);
        using var game = new Driver("veteran").Login();
        game.Tap("to_mail").Settle();

        game.Inject(Encoding.UTF8.GetString(message)).Step(2);

        Assert.DoesNotContain(game.Log, line => line.Contains("was dropped", StringComparison.Ordinal));
        Assert.True(game.Count("mailItem") > 3);
        Assert.False(game.Shows("Your mailbox is empty"));
    }

    // A test runs it small: that it works end to end, and that the game takes each message and stays with its server.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_flood_runs_against_the_game_in_its_window(bool shown)
    {
        var output = new StringWriter();

        var succeeded = new Flood(new FloodSizes(Messages: 3, Bytes: 2 * 1024 * 1024, Rows: 20_000, shown), output).Run();

        Assert.True(succeeded, output.ToString());
        Assert.Contains("after_10s_growth_mb ", output.ToString());
    }

    static string Padded(string method, string value)
    {
        var envelope = $$"""{"method":"{{method}}","rotator":true,"value":"{{value}}"}""";
        return envelope.Replace("#", new string('m', Length - envelope.Length + 1));
    }
}
