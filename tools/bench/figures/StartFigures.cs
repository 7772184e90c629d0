/*
 * Each round starts a bare window and then the game, and times both until a pixel at the sign-in
 * button's place takes the expected colour. Taking the two in turn lets them meet the same state
 * of the machine, and the game's figure is given as a ratio to the bare one.
 */
using System.Diagnostics;

namespace Quelt.Bench;

/// <summary>How long the real program takes, by the clock on the wall, until its sign-in button stands on the screen.</summary>
static class StartFigures
{
    const int Rounds = 11;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static void Measure(Report report, string game)
    {
        using var player = new ReturningPlayer();
        using var display = new Display();
        var (x, y, color) = player.SignInButton;
        var rounds = new List<(double Bare, double Game)>();
        for (var round = 0; round < Rounds; round++)
        {
            rounds.Add((
                SecondsUntil(() => display.ColorAt(x, y) == BareWindow.White, display, Display.Bench(game, BareWindow.Command)),
                SecondsUntil(() => display.ColorAt(x, y) == color, display, [game, "--data", player.Folder])));
            report.Detail($"start: {rounds[^1].Game:0.000} s, a bare window {rounds[^1].Bare:0.000} s");
        }

        // The median of 11 rounds is the sixth smallest, so a few slow starts do not move it.
        var reference = rounds.Select(round => round.Bare).Median();
        report.Figure("reference_start_s", reference);
        report.Figure("start_ratio", rounds.Select(round => round.Game).Median() / reference);
    }

    /// <summary>
    /// The clock starts before the program does, so launching it is counted. The program is ended
    /// and waited for even after a timeout, so none is left running into the next start.
    /// </summary>
    static double SecondsUntil(Func<bool> isShown, Display display, string[] arguments)
    {
        var watch = Stopwatch.StartNew();
        using var program = display.Run(arguments);
        try
        {
            while (!isShown())
            {
                if (watch.Elapsed > Patience) throw new TimeoutException($"{string.Join(' ', arguments)} shows nothing.");
                Thread.Sleep(1);
            }

            return watch.Elapsed.TotalSeconds;
        }
        finally
        {
            program.Kill();
            program.WaitForExit();
        }
    }
}
