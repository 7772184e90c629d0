using System.Diagnostics;
using Microsoft.Extensions.Logging;
using Quelt.Platform;
using static SDL.SDL3;

namespace Quelt.Desktop;

/// <summary>The game in a window. Make it, run it and dispose of it on one thread.</summary>
public sealed class DesktopGame : IDisposable
{
    /// <summary>After a stall the game goes on from where it was instead of leaping ahead.</summary>
    const double LongestFrame = 1 / 3.0;

    readonly Stack<IDisposable> parts = [];
    readonly GameHost host;
    readonly GameWindow window;
    readonly WindowInput input;
    readonly LoopbackServer? localServer;

    /// <param name="tap">Wraps the line to the server, for a tool that listens in.</param>
    public DesktopGame(GameOptions options, RendererKind renderer, ILogger log, Func<ISocketFactory, ISocketFactory>? tap = null)
    {
        try
        {
            window = Own(new GameWindow(renderer, log));
            host = Own(new GameHost(options, TimeProvider.System, new Random(), log));
            input = Own(new WindowInput(window, Stage));
            var sockets = host.RemoteSockets();
            if (sockets is null)
            {
                localServer = new LoopbackServer(host.ServerOptions);
                sockets = localServer.Sockets;
            }

            host.Start(tap?.Invoke(sockets) ?? sockets, OpenLink);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Stage Stage => host.Stage;

    /// <summary>Runs frames until the game quits or the window is closed.</summary>
    /// <param name="instance">The claim on the data folder, through which a second start reaches this game.</param>
    public void Run(SoleInstance? instance = null)
    {
        // The loader is shown first, since opening the sound device can take a while.
        window.Draw(Stage);
        using var audio = new AudioDevice(Stage.Audio, Stage.Log);

        var watch = Stopwatch.StartNew();
        var pacer = new FramePacer();
        var previous = 0.0;
        while (!Stage.QuitRequested)
        {
            var now = watch.Elapsed.TotalSeconds;
            var handled = input.HandleEvents();
            if (instance?.TakeHandOver() is { } link) ComeForward(link);
            Stage.Tick(Math.Min(now - previous, LongestFrame));
            previous = now;
            audio.Rests = Stage.Audio.Rests;

            input.ShowState();
            window.KeepDisplayAwake(Stage.KeepsDisplayAwake);
            var drawn = window.Draw(Stage);
            pacer.Plan(now, Stage.TargetFrameRate, busy: handled || drawn);
            if (!Stage.IsLoading) Sleep(pacer.Due - watch.Elapsed.TotalSeconds, wakeOnEvent: pacer.IsIdle);
        }
    }

    public void Dispose()
    {
        while (parts.TryPop(out var part)) part.Dispose();

        // Last, so that the game has hung up and does not take it for a lost line.
        localServer?.Dispose();
    }

    static unsafe void Sleep(double seconds, bool wakeOnEvent)
    {
        if (seconds <= 0) return;
        if (wakeOnEvent) SDL_WaitEventTimeout(null, (int)Math.Ceiling(seconds * 1000));
        else SDL_DelayNS((ulong)(seconds * 1e9));
    }

    void ComeForward(string link)
    {
        window.Raise();
        Stage.Post(() => host.Local.Device.Resume(link));
    }

    void OpenLink(string link)
    {
        if (!SDL_OpenURL(link)) Stage.Log.LogWarning("A link could not be opened: {Reason}", SDL_GetError());
    }

    T Own<T>(T part) where T : IDisposable
    {
        parts.Push(part);
        return part;
    }
}
