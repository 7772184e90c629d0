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
            using var instance = SoleInstance.ClaimOrHandOver(options.Data ?? DataFolder.DefaultLocation, options.Link);
            if (instance is null) return;

            using var game = new DesktopGame(options, line.GetValue(renderer), new ConsoleLog(LogLevel.Information));
            game.Run(instance);
        });
        return command.Run(arguments, GameWindow.ShowFailure);
    }
}
