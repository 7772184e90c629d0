using System.CommandLine;
using Quelt.Desktop;

namespace Quelt.Bench;

static class Program
{
    // The bench starts itself for these two. They come before the parser, which a bare window must not pay for.
    static int Main(string[] arguments) => arguments switch
    {
        [BareWindow.Command] => BareWindow.Run(),
        [Visit.Command, var data] => Visit.Run(data),
        [IdleLoop.Command, .. var rest] => IdleLoop.Run(rest),
        _ => Measure(arguments),
    };

    static int Measure(string[] arguments)
    {
        // The frames are timed in this process, so it starts as the game does.
        WarmUp.Start();
        var game = new Option<string>("--game") { HelpName = "FILE", Description = "The published game", Required = true };
        var detail = new Option<bool>("--detail") { Description = "Tell on standard error what each figure is made of" };
        var only = new Option<string>("--only") { Description = "Take one group of figures" };
        only.AcceptOnlyFromAmong("frames", "start", "visit");

        var command = new RootCommand("Measures how fast and how small Thalvor is") { game, detail, only };
        command.SetAction(line =>
        {
            var report = new Report(line.GetValue(detail));
            if (line.GetValue(only) is null or "frames") FrameFigures.Measure(report);
            if (line.GetValue(only) is null or "start") StartFigures.Measure(report, line.GetRequiredValue(game));
            if (line.GetValue(only) is null or "visit") VisitFigures.Measure(line.GetRequiredValue(game));
            Conditions.OfTheMachine(report);
        });
        return command.Parse(arguments).Invoke();
    }
}
