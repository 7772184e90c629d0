using Quelt.Desktop;

namespace Quelt.Drive;

/// <summary>Lets auto-fight run for hours of game time, and watches whether anything piles up.</summary>
sealed class Soak(TextWriter output)
{
    const int Periods = 8;
    const int SecondsBetweenPictures = 10;

    // The logs and the analytics keep their latest entries, and the hero's bag fills with loot.
    const long SpareBytes = 1 << 20;

    /// <summary>Says whether the fights went on and all stayed flat after the first period, which fills the caches.</summary>
    public bool Run(double hours)
    {
        // Starting in the evening takes a long run across midnight, when the daily tasks are renewed.
        var options = new DriverOptions { Game = new() { Hero = GameOptions.Veteran } };
        using var game = new Driver(options with { StartTime = options.StartTime.AddHours(8) }).Login();
        game.Open("settings").Tap("toggleEnergyRenew").Open("monsters").Tap("\"Loam Borer\"").Settle().Tap("autoButton");

        var samples = new List<Sample>();
        for (var period = 1; period <= Periods; period++)
        {
            samples.Add(Watch(game, (int)(hours * TimeSpan.SecondsPerHour / Periods)));
            output.WriteLine($"{hours * period / Periods:0.00} h: {samples[^1]}");
        }

        var (first, last) = (samples[0], samples[^1]);
        var flat = samples.All(sample => sample.Fights > 0)
            && last.Nodes <= first.Nodes && last.Tweens <= first.Tweens && last.Routines <= first.Routines
            && last.HeapBytes <= first.HeapBytes + SpareBytes;
        output.WriteLine(flat ? "Flat" : "Not flat");
        return flat;
    }

    // Effects come and go; what a leak raises is the least that a period sees.
    static Sample Watch(Driver game, int seconds)
    {
        int fights = 0, nodes = int.MaxValue, tweens = int.MaxValue, routines = int.MaxValue;
        for (var second = 0; second < seconds; second++)
        {
            fights += game.Wait(1).Sent("fight_shaman").Count;
            nodes = Math.Min(nodes, game.Stage.Root.Descendants().Count());
            tweens = Math.Min(tweens, game.Stage.TweenCount);
            routines = Math.Min(routines, game.Stage.RoutineCount);
            if (second % SecondsBetweenPictures == 0) game.Capture().Dispose();
        }

        return new(fights, nodes, tweens, routines, GC.GetTotalMemory(forceFullCollection: true), Environment.WorkingSet >> 20);
    }

    sealed record Sample(int Fights, int Nodes, int Tweens, int Routines, long HeapBytes, long ProcessMegabytes);
}
