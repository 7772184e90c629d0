/*
 * Entry point for playing the game without a window. By default the action in Main reads the
 * options and calls Drive, where an Interpreter answers standard input line by line until it ends;
 * the gallery subcommand renders named states instead. Size and Language are recursive, so
 * subcommands accept them too, and ReadOptions turns them into DriverOptions for both paths.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Text;
using Microsoft.Extensions.Logging;
using Quelt.Desktop;

namespace Quelt.Drive;

static class Program
{
    /// <summary>
    /// Limits each side by itself, so 8192x8192 still passes.
    /// </summary>
    const int LongestSide = 8192;

    static readonly Option<Vector2> Size = new("--size")
    {
        HelpName = "WxH",
        Description = "The size of pictures [default: 540x960]",
        CustomParser = ParseSize,
        Recursive = true,
    };

    static readonly Option<string> Language = new("--language")
    {
        Description = "The game's language, by its code or its English name",
        Recursive = true,
    };

    static int Main(string[] arguments)
    {
        Console.InputEncoding = Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        var command = new GameCommand($"Thalvor without a window; --server none never answers. Commands:\n{Interpreter.Usage}")
        {
            Size,
            Language,
            GalleryCommand(),
            EnduranceCommands.Kill(),
            EnduranceCommands.Damage(),
            EnduranceCommands.Victim(),
            EnduranceCommands.Soak(),
            EnduranceCommands.Crowd(),
            EnduranceCommands.Attack(),
            EnduranceCommands.HoldConnections(),
            EnduranceCommands.Churn(),
            EnduranceCommands.Throng(),
            EnduranceCommands.Flood(),
            EnduranceCommands.FloodedPlayer(),
        };
        command.SetAction(line => Drive(ReadOptions(line) with { Game = command.Read(line) }));
        return command.Run(arguments);
    }

    static void Drive(DriverOptions options)
    {
        // Claimed before the driver opens the folder and, being declared first, released only
        // after the driver is disposed. Without a data folder there is nothing to claim, and using
        // accepts the null.
        using var instance = options.Game.Data is { } folder
            ? SoleInstance.TryClaim(folder) ?? throw new StartupException($"Another game is using {folder}")
            : null;

        // Data that is kept has dates in it, and must not find itself in the past next time.
        var start = options.Game.Data is null ? options.StartTime : TimeProvider.System.GetUtcNow();
        using var game = new Driver(options with
        {
            StartTime = start,
            ExpectsErrors = true,
            Log = new ConsoleLog(LogLevel.Information),
        });
        new Interpreter(game).Run(Console.In, Console.Out);
    }

    /// <summary>
    /// The gallery takes over only size and language; the game options that Main adds for Drive are
    /// not set here.
    /// </summary>
    static Command GalleryCommand()
    {
        var names = new Argument<string[]>("NAME") { Description = "Beginnings of names, which may hold * and ? [default: all]" };
        var output = new Option<string>("--output") { HelpName = "DIR", Description = "Where the pictures go", Required = true };
        var command = new Command("gallery", "Render named states and check them for flaws") { names, output };
        command.SetAction(line =>
        {
            var run = new GalleryRun(line.GetRequiredValue(output), ReadOptions(line));
            return run.Run(line.GetValue(names) ?? []) ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// A missing --size arrives as the zero vector, which ParseSize accepts from nobody, so zero
    /// can stand for "not given". The language must be the exact code of a neutral culture or its
    /// English name in any case: "de" and "german" both give German, while "DE" and "de-AT" match
    /// nothing and throw.
    /// </summary>
    static DriverOptions ReadOptions(ParseResult line)
    {
        var size = line.GetValue(Size);
        var language = line.GetValue(Language) ?? "en";
        var culture = CultureInfo.GetCultures(CultureTypes.NeutralCultures)
            .FirstOrDefault(
                each => each.Name == language || each.EnglishName.Equals(language, StringComparison.OrdinalIgnoreCase));
        return new DriverOptions
        {
            Size = size == default ? DriverOptions.DefaultSize : size,
            Language = culture?.EnglishName ?? throw new StartupException($"There is no language {language}."),
        };
    }

    /// <summary>
    /// A side that is no whole number becomes 0, and the range check refuses it along with negative
    /// sides, sides that are too long and any count but two. "540x960" gives (540, 960); "540x" and
    /// "540x960x2" add an error.
    /// </summary>
    static Vector2 ParseSize(ArgumentResult argument)
    {
        var sides = argument.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToList();
        if (sides is [> 0 and <= LongestSide, > 0 and <= LongestSide]) return new Vector2(sides[0], sides[1]);
        argument.AddError("A size is written like 540x960.");
        return default;
    }
}
