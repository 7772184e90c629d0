/*
 * Runs the desktop game on the CPU renderer and measures it from inside. Run adds a node to the
 * stage, starts its routine and then stays in the game's own loop until the routine asks the stage
 * to quit. Steps signs in, opens the screens of the itinerary and then takes CPU figures over
 * spans of real time. The order counts: sound goes off and the windows are hidden on the way, and
 * each later figure is taken in the state that the steps before have left.
 */
using System.Diagnostics;
using Microsoft.Extensions.Logging;
using Quelt.Desktop;
using static SDL.SDL3;

namespace Quelt.Bench;

/// <summary>
/// The real game in its window, with sound and the local server behind TLS, led through every screen in real time.
/// </summary>
sealed class Visit : Node
{
    public const string Command = "visit";

    const double LookSeconds = 0.2, RestSeconds = 3, WatchSeconds = 10;

    readonly Report report = new(detailed: false);
    long mostPictureBytes;
    /// <summary>
    /// Set after the last figure, so a routine that throws on the way still quits the game but
    /// gives exit code 1.
    /// </summary>
    bool finished;

    public static int Run(string data)
    {
        WarmUp.Start();
        var options = new GameOptions { Data = data, Hero = GameOptions.Veteran };
        using var game = new DesktopGame(options, RendererKind.Cpu, new ConsoleLog(LogLevel.Warning));
        var visit = game.Stage.Root.Add(new Visit());
        visit.StartRoutine(visit.Steps());
        game.Run();
        return visit.finished && game.Stage.Errors.Count == 0 ? 0 : 1;
    }

    IEnumerable<Wait> Steps()
    {
        try
        {
            // Both sequences are lazy: a screen is opened only when the waits of the one before
            // are used up.
            foreach (var wait in SignIn().Concat(Itinerary.Screens.SelectMany(Look))) yield return wait;
            foreach (var wait in Watch("animated_cpu_percent")) yield return wait;
            foreach (var wait in Look("settings").Concat(Watch("idle_cpu_percent"))) yield return wait;
            SettingsManager.Instance.ToggleSound(false);
            SettingsManager.Instance.ToggleSoundEffects(false);
            foreach (var wait in Watch("idle_muted_cpu_percent")) yield return wait;
            HideWindows();
            foreach (var wait in Watch("hidden_muted_cpu_percent")) yield return wait;
            using var process = Process.GetCurrentProcess();
            report.Figure("peak_mb", process.PeakWorkingSet64 / 1024.0 / 1024);
            Conditions.OfTheGame(report, Stage.Viewport, mostPictureBytes);
            finished = true;
        }
        finally
        {
            Stage.Quit();
        }
    }

    static IEnumerable<Wait> SignIn()
    {
        yield return Wait.Until(() => Game.IsLoaded);
        yield return Wait.Seconds(LookSeconds);
        NpcManager.Instance.showedNpcs.AddRange(Guide.Kinds.Keys.Except(NpcManager.Instance.showedNpcs).ToList());
        AuthManager.Instance.SignInAsGuest();
        yield return Wait.Until(() => MenuManager.Instance.GetCurrentMenu() == "start" && !Itinerary.IsUnderWay);
    }

    IEnumerable<Wait> Look(string screen)
    {
        Itinerary.Open(screen);
        yield return Wait.Until(() => !Itinerary.IsUnderWay);
        yield return Wait.Seconds(LookSeconds);
        mostPictureBytes = Math.Max(mostPictureBytes, Stage.CachedPixelBytes);
    }

    static unsafe void HideWindows()
    {
        int count;
        var windows = SDL_GetWindows(&count);
        for (var i = 0; i < count; i++) SDL_HideWindow(windows[i]);
        SDL_free(windows);
    }

    /// <summary>
    /// The rest at the start keeps work left over from the step before out of the figure. CPU time
    /// adds up over all threads, so 100 stands for one core kept busy: 2.5 s of it in 10 s of real
    /// time gives 25, and several busy cores can exceed 100.
    /// </summary>
    IEnumerable<Wait> Watch(string figure)
    {
        yield return Wait.RealSeconds(RestSeconds);
        var (before, watch) = (Environment.CpuUsage.TotalTime, Stopwatch.StartNew());
        yield return Wait.RealSeconds(WatchSeconds);
        report.Figure(figure, 100 * (Environment.CpuUsage.TotalTime - before) / watch.Elapsed);
    }
}
