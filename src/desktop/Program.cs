/*
 * Starts the desktop game from the command line. The action settles the data folder and claims it
 * before it opens the log or the window, so a start that gets no claim ends without touching
 * either. Otherwise it runs the game until that returns.
 */
using System.CommandLine;
using Microsoft.Extensions.Logging;
using Quelt.Platform;

namespace Quelt.Desktop;

static class Program
{
    static int Main(string[] arguments)
    {
        WarmUp.Start();
        var renderer = new Option<RendererKind>("--renderer")
        {
            HelpName = "cpu|gl",
            Description = "Draw with the processor or with OpenGL [default: OpenGL if there is a hardware driver]",
        };
        var command = new GameCommand("Thalvor, an online role-playing game") { renderer };
        command.SetAction(line =>
        {
            var options = command.Read(line);
            var folder = options.Data ?? DataFolder.DefaultLocation;
            using var instance = SoleInstance.ClaimOrHandOver(folder, options.Link);
            if (instance is null) return;

            // Only once the folder is this game's, so that a second start does not write into the first one's log.
            using var file = LogFile.In(folder);
            var log = new ConsoleLog(LogLevel.Information, file);
            AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
                file?.Write($"{LogLevel.Critical}: {crash.ExceptionObject}");
            // Disposed of in reverse order: the game goes first, while its log is still open, and
            // the claim on the folder last, once nothing here writes to it.
            using var game = new DesktopGame(options, line.GetValue(renderer), log);
            game.Run(instance);
        });
        return command.Run(arguments, GameWindow.ShowFailure);
    }
}
