using System.CommandLine;
using Microsoft.Extensions.Logging;

namespace Quelt.Desktop;

static class Program
{
    static int Main(string[] arguments)
    {
        var renderer = new Option<RendererKind>("--renderer")
        {
            HelpName = "cpu|gl",
            Description = "Draw with the processor or with OpenGL [default: OpenGL if there is a hardware driver]",
        };
        var command = new GameCommand("Thalvor, an online role-playing game") { renderer };
        command.SetAction(line =>
        {
            using var game = new DesktopGame(command.Read(line), line.GetValue(renderer), new ConsoleLog(LogLevel.Information));
            game.Run();
        });
        return command.Run(arguments);
    }
}
