using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Quelt.Desktop;
using Quelt.Platform;
using Quelt.Server;

namespace Quelt.Drive;

/// <summary>
/// The real game without a window, played through the real hit test on a stepped clock. Calls chain, and between them the
/// game's managers can be reached as usual. An exception that the game or the local server catches is thrown from the call
/// in which it happened, unless <see cref="ExpectsErrors"/> is set. So is a request that the local server does not know, and
/// an answer of the local server with a key that the client's record lacks.
/// </summary>
public sealed partial class Driver : IDisposable
{
    public const int FramesPerSecond = 60;

    static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / FramesPerSecond);

    readonly DriverOptions options;
    readonly MemoryLog log;
    readonly SteppedClock? steppedClock;
    readonly List<string> openedLinks = [];
    GameHost host;
    Wire wire;
    int errorsSeen, faultsSeen;

    /// <summary>Starts a game and runs it up to the login screen.</summary>
    /// <param name="hero">"new" or "veteran".</param>
    /// <param name="server">Null for the local server, "none" for one that never answers, or a wss address.</param>
    public Driver(string hero = GameOptions.NewHero, string? server = null)
        : this(new DriverOptions { Game = new GameOptions { Hero = hero, Server = server } })
    {
    }

    public Driver(DriverOptions options)
    {
        this.options = options;
        log = new MemoryLog(options.Log);
        ExpectsErrors = options.ExpectsErrors;
        steppedClock = options.Game.Server is null or GameOptions.NoServer ? new SteppedClock(options.StartTime) : null;
        DataFolder = options.Game.Data ?? Directory.CreateTempSubdirectory("thalvor-").FullName;
        try
        {
            Launch(options.Prepare);
        }
        catch
        {
            RemoveTemporaryData();
            throw;
        }
    }

    /// <summary>Raised for each warning and error that the game or the local server logs, caught exceptions among them.</summary>
    public event Action<string> Complained
    {
        add => log.Complained += value;
        remove => log.Complained -= value;
    }

    public Stage Stage => host.Stage;

    /// <summary>The stand-ins of the outside services, and the preferences.</summary>
    public LocalServices Local => host.Local;

    /// <summary>The local server, to set a scene with <see cref="GameServer.Edit"/> or to look behind one.</summary>
    public GameServer Server => wire.Server ?? throw new DriverException("This game does not use the local server.");

    public string DataFolder { get; }

    public DateTimeOffset Now => Stage.Clock.GetUtcNow();

    /// <summary>Whether caught exceptions are only listed in <see cref="Errors"/> instead of being thrown.</summary>
    public bool ExpectsErrors { get; set; }

    /// <summary>The exceptions that the game and the local server have caught since the start.</summary>
    public IReadOnlyList<Exception> Errors => [.. Stage.Errors, .. wire.Faults];

    /// <summary>The analytics events so far, each like <c>login status=success</c>.</summary>
    public IReadOnlyList<string> Analytics => [.. Local.Analytics.Events.Select(logged => logged.ToString())];

    public IReadOnlyList<string> OpenedLinks => openedLinks;

    public IReadOnlyList<string> Log => log.Lines;

    /// <summary>Runs frames without drawing them.</summary>
    public Driver Step(int frames = 1) => Step(frames, FrameTime);

    /// <summary>Runs frames of another length than the usual, as the window does once nothing moves.</summary>
    public Driver Step(int frames, TimeSpan frameTime)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            if (steppedClock is null) Thread.Sleep(frameTime);
            else steppedClock.Advance(frameTime);
            Stage.MakeCurrent();
            wire.Deliver();
            Stage.Tick(frameTime.TotalSeconds);
            ThrowNewErrors();
        }

        return this;
    }

    public Driver Wait(double seconds) => Step((int)Math.Ceiling(seconds * FramesPerSecond - 1e-3));

    /// <summary>Runs frames until a condition holds, and fails if it does not within so many seconds of game time.</summary>
    public Driver WaitUntil(
        Func<bool> condition, double within = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Stage.MakeCurrent();
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= within * FramesPerSecond)
                throw new DriverException($"Waited {within} s in vain for {what}. {Look().Summary}");
            Step();
        }

        return this;
    }

    /// <summary>Moves the clock on, for the game and the local server alike, without running a frame.</summary>
    public Driver Skip(TimeSpan time)
    {
        (steppedClock ?? throw new DriverException("With a real server the clock is real too.")).Advance(time);
        return this;
    }

    /// <summary>Ends the game and the local server, and starts both again on the same data folder.</summary>
    public Driver Restart()
    {
        Stop();
        (errorsSeen, faultsSeen) = (0, 0);
        Launch(prepare: null);
        return this;
    }

    public void Dispose()
    {
        try
        {
            Stop();
        }
        finally
        {
            RemoveTemporaryData();
        }
    }

    [MemberNotNull(nameof(host), nameof(wire))]
    void Launch(Action<LocalServices>? prepare)
    {
        var clock = steppedClock ?? TimeProvider.System;
        host = new GameHost(options.Game with { Data = DataFolder }, clock, new Random(options.Seed), log);
        Stage.Viewport = options.Size;
        Local.Device.Language = options.Language;
        Local.Device.BaseUtcOffset = TimeSpan.Zero;
        prepare?.Invoke(Local);

        wire = options.Game.Server switch
        {
            _ when options.Sockets is { } sockets => new Wire(remote: sockets),
            null => new Wire(new GameServer(host.ServerOptions with { ChecksUnsavedChanges = options.ChecksUnsavedChanges })),
            GameOptions.NoServer => new Wire(),
            _ => new Wire(remote: host.RemoteSockets()),
        };
        host.Start(wire, openedLinks.Add);
        WaitUntil(() => Game.IsLoaded).Step();
    }

    void Stop()
    {
        host.Dispose();
        wire.Dispose();
        ThrowNewErrors();
    }

    void RemoveTemporaryData()
    {
        if (options.Game.Data is null && Directory.Exists(DataFolder)) Directory.Delete(DataFolder, recursive: true);
    }

    void ThrowNewErrors()
    {
        var faults = wire.Faults;
        var error = Stage.Errors.ElementAtOrDefault(errorsSeen) ?? faults.ElementAtOrDefault(faultsSeen);
        (errorsSeen, faultsSeen) = (Stage.Errors.Count, faults.Count);
        if (error is not null && !ExpectsErrors) throw new DriverException($"An exception was caught: {error.Message}", error);
        if (wire.TakeMismatches() is [_, ..] mismatches && !ExpectsErrors)
            throw new DriverException(string.Join(' ', mismatches));
    }
}
