using System.CommandLine;

namespace Quelt.Drive;

/// <summary>The command lines of the long runs.</summary>
static class EnduranceCommands
{
    public static Command Kill()
    {
        var count = new Argument<int>("COUNT");
        var seed = new Argument<int>("SEED") { DefaultValueFactory = _ => 1 };
        var command = new Command("kill", "Kill the game again and again and check its files each time (needs Xvfb)")
        {
            count,
            seed,
        };
        command.SetAction(line => new KillRun(line.GetValue(seed), Console.Out).Run(line.GetValue(count)) ? 0 : 1);
        return command;
    }

    public static Command Victim()
    {
        var folder = new Argument<string>("DIR");
        var lastAnswer = new Argument<int>("LAST_ANSWER");
        var command = new Command(BusyPlayer.Command) { folder, lastAnswer };
        command.Hidden = true;
        command.SetAction(line => BusyPlayer.Play(line.GetRequiredValue(folder), line.GetValue(lastAnswer)));
        return command;
    }

    public static Command Crowd()
    {
        var heroes = new Argument<int>("HEROES") { DefaultValueFactory = _ => 500 };
        var rounds = new Argument<int>("ROUNDS") { DefaultValueFactory = _ => 200 };
        var command = new Command(
            "crowd", "Time requests to the local server in a new world and after HEROES more heroes signed in")
        {
            heroes,
            rounds,
        };
        command.SetAction(line => new CrowdRun(line.GetValue(heroes), line.GetValue(rounds), Console.Out).Run());
        return command;
    }

    public static Command Soak()
    {
        var minutes = new Argument<int>("MINUTES");
        var command = new Command("soak", "Auto-fight for minutes of game time and check that nothing piles up") { minutes };
        command.SetAction(line => new Soak(Console.Out).Run(line.GetValue(minutes) / 60.0) ? 0 : 1);
        return command;
    }
}
