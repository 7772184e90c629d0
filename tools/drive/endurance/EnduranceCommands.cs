using System.CommandLine;
using Quelt.Platform;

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
        var plain = new Option<bool>(BusyPlayer.Plain) { Description = "Without the ballast that makes saving slow" };
        var command = new Command(BusyPlayer.Command) { folder, lastAnswer, plain };
        command.Hidden = true;
        command.SetAction(line =>
            BusyPlayer.Play(line.GetRequiredValue(folder), line.GetValue(lastAnswer), ballast: !line.GetValue(plain)));
        return command;
    }

    public static Command Attack()
    {
        var connections = new Option<int>("--connections")
        {
            Description = "How many silent connections to hold", DefaultValueFactory = _ => 20_000,
        };
        var seconds = new Option<double>("--seconds")
        {
            Description = "How long to hold them", DefaultValueFactory = _ => 45,
        };
        var unknown = new Option<int>("--unknown")
        {
            Description = "How many requests for unknown methods to send", DefaultValueFactory = _ => 300,
        };
        var nameLength = new Option<int>("--name-length")
        {
            Description = "How long the names of those methods are", DefaultValueFactory = _ => 900_000,
        };
        var command = new Command(
            "attack", "Attack the running game over loopback from other processes and check that it stands (needs Xvfb)")
        {
            connections,
            seconds,
            unknown,
            nameLength,
        };
        command.SetAction(line =>
        {
            var sizes = new SiegeSizes(
                line.GetValue(connections), line.GetValue(seconds), line.GetValue(unknown), line.GetValue(nameLength));
            return new Siege(sizes, Console.Out).Run() ? 0 : 1;
        });
        return command;
    }

    public static Command Flood()
    {
        var messages = new Option<int>("--messages")
        {
            Description = "How many long messages to send", DefaultValueFactory = _ => 30,
        };
        var bytes = new Option<int>("--bytes")
        {
            Description = "How long each is, at most the longest that the game takes",
            DefaultValueFactory = _ => GameSocket.MaxMessageBytes,
        };
        var rows = new Option<int>("--rows") { Description = "How many mails each lists", DefaultValueFactory = _ => 200_000 };
        var shown = new Option<bool>("--shown") { Description = "Let the game read the mails and show them in the open mailbox" };
        var command = new Command(
            "flood", "Flood the game in its window with long messages over a secure socket and print its memory (needs Xvfb)")
        {
            messages,
            bytes,
            rows,
            shown,
        };
        command.SetAction(line =>
        {
            var sizes = new FloodSizes(line.GetValue(messages), line.GetValue(bytes), line.GetValue(rows), line.GetValue(shown));
            return new Flood(sizes, Console.Out).Run() ? 0 : 1;
        });
        return command;
    }

    public static Command FloodedPlayer()
    {
        var server = new Argument<string>("SERVER");
        var certificate = new Argument<string>("CERTIFICATE");
        var folder = new Argument<string>("DIR");
        var screen = new Argument<string>("SCREEN");
        var command = new Command(Drive.FloodedPlayer.Command) { server, certificate, folder, screen };
        command.Hidden = true;
        command.SetAction(line => Drive.FloodedPlayer.Play(
            line.GetRequiredValue(server), line.GetRequiredValue(certificate), line.GetRequiredValue(folder),
            mailbox: line.GetValue(screen) == "mailbox"));
        return command;
    }

    public static Command HoldConnections()
    {
        var port = new Argument<int>("PORT");
        var count = new Argument<int>("COUNT");
        var seconds = new Argument<double>("SECONDS");
        var command = new Command(ConnectionHolder.Command) { port, count, seconds };
        command.Hidden = true;
        command.SetAction(line => ConnectionHolder.Hold(line.GetValue(port), line.GetValue(count), line.GetValue(seconds)));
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
