namespace Quelt.Bench;

/// <summary>Passes on the figures that a <see cref="Visit"/> takes of its own process.</summary>
static class VisitFigures
{
    public static void Measure(string game)
    {
        using var player = new ReturningPlayer();
        using var display = new Display();
        using var visit = display.Run(Display.Bench(game, Visit.Command, player.Folder));
        Console.Write(visit.StandardOutput.ReadToEnd());
        visit.WaitForExit();
        if (visit.ExitCode != 0) throw new InvalidOperationException("The visit to every screen has failed.");
    }
}
