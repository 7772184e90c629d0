using System.CommandLine;
using Quelt.Platform;

namespace Quelt.Desktop;

/// <summary>The command line that the window and the driver have in common.</summary>
public sealed class GameCommand : RootCommand
{
    const int UsageError = 2;

    readonly Option<string> data = new("--data") { HelpName = "DIR", Description = "The folder for saves and preferences" };

    readonly Option<string> server = new("--server")
    {
        HelpName = "wss://…",
        Description = "Play against this server instead of the local one",
    };

    readonly Option<string> certificate = new("--certificate") { HelpName = "FILE", Description = "Trust one more certificate" };
    readonly Option<string> hero = new("--hero") { Description = "Whom to play on the local server" };
    readonly Option<string> link =
        new("--link") { HelpName = "URL", Description = "Open the contest that follows the link's \"?\"" };

    public GameCommand(string description) : base(description)
    {
        hero.AcceptOnlyFromAmong(GameOptions.NewHero, GameOptions.Veteran);
        Add(data);
        Add(server);
        Add(certificate);
        Add(hero);
        Add(link);
    }

    public GameOptions Read(ParseResult line) => new()
    {
        Data = line.GetValue(data),
        Server = line.GetValue(server),
        Certificate = line.GetValue(certificate),
        Hero = line.GetValue(hero) ?? GameOptions.NewHero,
        Link = line.GetValue(link) ?? "",
    };

    /// <summary>Runs the command and gives the exit code. What keeps it from starting is told in one line.</summary>
    /// <param name="show">Tells that line to a player who has no terminal to read it in.</param>
    public int Run(string[] arguments, Action<string>? show = null)
    {
        var line = Parse(arguments);
        if (line.Errors is [var mistake, ..])
        {
            Console.Error.WriteLine($"{mistake.Message.ReplaceLineEndings(" ").Replace("\t", "")} (see --help)");
            return UsageError;
        }

        try
        {
            return line.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error) when (error is StartupException || DataFolder.IsRefusal(error))
        {
            var reason = $"Thalvor cannot run: {error.Message}";
            Console.Error.WriteLine(reason);
            show?.Invoke(reason);
            return 1;
        }
    }
}
