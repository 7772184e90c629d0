using System.CommandLine;
using System.Globalization;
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

    public static Command Damage()
    {
        var seed = new Argument<int>("SEED") { DefaultValueFactory = _ => 1 };
        var heroes = Setting<int>("--heroes", "How many guests the save holds", 37);
        var places = Setting<int>("--places", "How many random bytes in the names of their records to damage", 200);
        var perStart = Setting<int>("--per-start", "In how many guests' records a byte is damaged for each start", 20);
        var journal = Setting<int>("--journal-places", "How many random bytes in the names of a line of the journal", 20);
        var limit = Setting<int>("--file-size-limit", "The limit on the size of the game's files, in kilobytes", 65536);
        var megabytes = Setting<int>("--recovery-megabytes", "How large the damaged save whose recovery is cut short", 200);
        var kills = Setting<int>("--recovery-kills", "How often its recovery is cut short", 6);
        var command = new Command(
            "damage", "Damage the names in the save and its journal, limit the size of files, and cut a recovery short, "
            + "and see what the game does (needs Xvfb)")
        {
            seed, heroes, places, perStart, journal, limit, megabytes, kills,
        };
        command.SetAction(line => new DamageRun(line.GetValue(seed), Console.Out).Run(new(
            line.GetValue(heroes), line.GetValue(places), line.GetValue(perStart), line.GetValue(journal), line.GetValue(limit),
            line.GetValue(megabytes), line.GetValue(kills))) ? 0 : 1);
        return command;
    }

    public static Command Victim()
    {
        var folder = new Argument<string>("DIR");
        var lastAnswer = new Argument<int>("LAST_ANSWER");
        var plain = new Option<bool>(BusyPlayer.Plain) { Description = "Without the ballast that makes saving slow" };
        var delay = new Option<double>(BusyPlayer.Delay) { Description = "Seconds to wait before signing in" };
        var resting = new Option<bool>(BusyPlayer.Resting) { Description = "Only sign in, and change nothing" };
        var command = new Command(BusyPlayer.Command) { folder, lastAnswer, plain, delay, resting };
        command.Hidden = true;
        command.SetAction(line => BusyPlayer.Play(
            line.GetRequiredValue(folder), line.GetValue(lastAnswer), !line.GetValue(plain), line.GetValue(delay),
            line.GetValue(resting)));
        return command;
    }

    public static Command Attack()
    {
        var connections = Setting<int>("--connections", "How many silent connections to hold", 20_000);
        var seconds = Setting<double>("--seconds", "How long to hold them", 45);
        var unknown = Setting<int>("--unknown", "How many requests for unknown methods to send", 300);
        var nameLength = Setting<int>("--name-length", "How long the names of those methods are", 900_000);
        var churnSeconds = Setting<double>(
            "--churn-seconds", "How long one process churns connections while the game's processor time is measured", 10);
        var signIns = Setting<int>("--sign-ins", "How many new players sign in while four processes churn", 10);
        var floodSeconds = Setting<double>(
            "--flood-seconds", "How long connections with a forged token send endless messages", 40);
        var afterSeconds = Setting<double>("--after-seconds", "How long after that flood the memory is measured again", 30);
        var quickSignIn = Setting<double>("--quick-sign-in", "How many seconds 9 of 10 new players may take each to get in", 3);
        var readerSeconds = Setting<double>(
            "--reader-seconds", "How long two signed-in clients ask as fast as they can without reading an answer", 25);
        var readerAfterSeconds = Setting<double>(
            "--reader-after-seconds", "How long after they leave the memory is measured again", 15);
        var refused = Setting<int>("--refused", "How many clients with a forged token are turned away while sending", 20);
        var atOnce = Setting<int>("--at-once", "How many new players sign in at the same moment", 40);
        var stallers = Setting<int>(
            "--stallers", "How many connections stall, each a step into its handshake, while new players sign in", 500);
        var crowd = Setting<int>(
            "--crowd", "How many players come at once, who leave as soon as they are in, and again who stay", 300);
        var crowdFromFour = Setting<int>("--crowd-from-four", "How many players come at once from four processes, and stay", 400);
        var churnInFlight = Setting<string>(
            "--churn-in-flight",
            "How many connections the one process that connects and resets at once has in flight, a churn for each",
            "1,16,64,256");
        var churnBytes = Setting<string>(
            "--churn-bytes",
            "What that process sends on each connection before it resets it, in hexadecimal, a churn for each ('none' for nothing)",
            $"none,16,{Churner.HelloBegun}");
        var command = new Command(
            "attack", "Attack the running game over loopback from other processes and check that it stands (needs Xvfb)")
        {
            connections,
            seconds,
            unknown,
            nameLength,
            churnSeconds,
            signIns,
            floodSeconds,
            afterSeconds,
            quickSignIn,
            readerSeconds,
            readerAfterSeconds,
            refused,
            atOnce,
            stallers,
            crowd,
            crowdFromFour,
            churnInFlight,
            churnBytes,
        };
        command.SetAction(line =>
        {
            var sizes = new SiegeSizes(
                line.GetValue(connections), line.GetValue(seconds), line.GetValue(unknown), line.GetValue(nameLength),
                line.GetValue(churnSeconds), line.GetValue(signIns), line.GetValue(floodSeconds), line.GetValue(afterSeconds),
                line.GetValue(quickSignIn), line.GetValue(readerSeconds), line.GetValue(readerAfterSeconds),
                line.GetValue(refused), line.GetValue(atOnce), line.GetValue(stallers), line.GetValue(crowd),
                line.GetValue(crowdFromFour), Counts(line.GetRequiredValue(churnInFlight)),
                Openings(line.GetRequiredValue(churnBytes)));
            return new Siege(sizes, Console.Out).Run() ? 0 : 1;
        });
        return command;
    }

    public static Command Flood()
    {
        var messages = Setting<int>("--messages", "How many long messages to send", 30);
        var bytes = Setting<int>(
            "--bytes", "How long each is, at most the longest that the game takes", GameSocket.MaxMessageBytes);
        var rows = Setting<int>("--rows", "How many mails each lists", 200_000);
        var shown = new Option<bool>("--shown") { Description = "Let the game read the mails and show them in the open mailbox" };
        var mute = new Option<bool>("--mute")
        {
            Description = "Instead, answer the first connection but never the inventory, then take every new one and say nothing",
        };
        var muteSeconds = Setting<double>("--mute-seconds", "How long the player waits for his inventory before he logs out", 96);
        var sampleFrom = Setting<double>("--sample-from", "From when on what he sees is counted, once a second", 36);
        var command = new Command(
            "flood", "Flood the game in its window with long messages over a secure socket and print its memory (needs Xvfb)")
        {
            messages,
            bytes,
            rows,
            shown,
            mute,
            muteSeconds,
            sampleFrom,
        };
        command.SetAction(line =>
        {
            if (line.GetValue(mute))
                return new Mute(new MuteSizes(line.GetValue(muteSeconds), line.GetValue(sampleFrom)), Console.Out).Run() ? 0 : 1;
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
            line.GetRequiredValue(screen)));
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

    public static Command Churn()
    {
        var port = new Argument<int>("PORT");
        var kind = new Argument<ChurnKind>("KIND");
        var inFlight = new Argument<int>("IN_FLIGHT");
        var opening = new Argument<string>("OPENING")
        {
            Description = "What a resetting churner sends before it resets, in hexadecimal",
            DefaultValueFactory = _ => "",
        };
        var command = new Command(Churner.Command) { port, kind, inFlight, opening };
        command.Hidden = true;
        command.SetAction(line => Churner.Churn(
            line.GetValue(port), line.GetValue(kind), line.GetValue(inFlight),
            Convert.FromHexString(line.GetValue(opening) ?? "")));
        return command;
    }

    public static Command Throng()
    {
        var port = new Argument<int>("PORT");
        var staying = new Argument<string>("STAY_OR_LEAVE");
        var command = new Command(Drive.Throng.Command) { port, staying };
        command.Hidden = true;
        command.SetAction(line => Drive.Throng.Come(line.GetValue(port), line.GetRequiredValue(staying) == "stay"));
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

    /// <summary>Counts given as a list, such as "1,16,64".</summary>
    static int[] Counts(string list) =>
        [.. list.Split(',', StringSplitOptions.TrimEntries).Select(count => int.Parse(count, CultureInfo.InvariantCulture))];

    /// <summary>Bytes given as a list of hexadecimal strings, such as "none,16,1603".</summary>
    static byte[][] Openings(string list) =>
        [.. list.Split(',', StringSplitOptions.TrimEntries).Select(bytes => bytes == "none" ? [] : Convert.FromHexString(bytes))];

    static Option<T> Setting<T>(string name, string description, T fallback) =>
        new(name) { Description = description, DefaultValueFactory = _ => fallback };
}
