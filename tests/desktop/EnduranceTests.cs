using Quelt.Drive;

namespace Quelt.Tests;

// Each runs in a process of its own, so that the other tests' games do not count as its memory.
public sealed class EnduranceTests
{
    [Theory]
    [InlineData("kill 6")]
    [InlineData("damage --heroes 4 --places 6 --journal-places 2 --recovery-megabytes 20 --recovery-kills 2")]
    [InlineData("soak 16")]
    [InlineData("crowd 5")]
    // The first wait for an answer takes its whole half minute; the run counts what the player sees after it.
    [InlineData("flood --mute --mute-seconds 40 --sample-from 33")]
    // Beside the other tests a sign-in takes longer than the game may take alone; churned out, as before, it never came.
    // Behind 300 stallers it took 19 seconds, and 24 of 40 who came at once were dropped; one process that reset connections
    // with 64 in flight kept two cores busy, one that reset them after a byte kept almost five at any number in flight, and
    // of 300 who came at once and stayed, 44 were cut off without a word.
    [InlineData(
        "attack --connections 600 --seconds 6 --unknown 20 --name-length 100000 --churn-seconds 2 --flood-seconds 4 "
        + "--after-seconds 2 --quick-sign-in 10 --reader-seconds 3 --reader-after-seconds 2 --refused 5 --stallers 300 "
        + "--churn-in-flight 1,64")]
    public async Task A_short_run_finds_nothing_lost_and_nothing_piling_up(string command)
    {
        using var run = Programs.Start("dotnet", [Programs.DriverFile, .. command.Split(' ')]);
        var said = await Task.WhenAll(run.StandardOutput.ReadToEndAsync(), run.StandardError.ReadToEndAsync());
        await run.WaitForExitAsync();
        Assert.True(run.ExitCode == 0, string.Concat(said));
    }
}
