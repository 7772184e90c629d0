using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Quelt.Engine;

/// <summary>One running game: its tree of nodes, its time and chance, and the frame that moves them.</summary>
public sealed partial class Stage : IDisposable
{
    public const float Width = 1080, Height = 1920;
    public const double FixedTickSeconds = 0.02;

    const int MostErrorsKept = 100;
    const int MostLayoutPasses = 4;

    static readonly AsyncLocal<Stage?> Running = new();

    readonly ConcurrentQueue<Action> posted = [];
    readonly Dictionary<Type, object> values = [];
    readonly List<Behaviour> shown = [];
    readonly List<Behaviour> updated = [];
    readonly List<Exception> errors = [];
    double fixedTime;
    bool shownChanged = true;

    /// <summary>Makes a stage, which becomes the current one.</summary>
    public Stage(TimeProvider clock, Random random, ILogger log)
    {
        (Clock, Random, Log) = (clock, random, log);
        MakeCurrent();
        Input = new Input(this);
        Scene = new Node();
        Overlay = new Node();
        Root = new Node(Scene, Overlay) { Clips = true };
        Root.RefreshActivity();
    }

    /// <summary>The stage of the calling code. It follows the flow of control, so several games can share a process.</summary>
    public static Stage Current => Running.Value ?? throw new InvalidOperationException("No stage is running.");

    public TimeProvider Clock { get; }

    public Random Random { get; }

    public ILogger Log { get; }

    public Input Input { get; }

    public Mixer Audio { get; } = new();

    public Node Root { get; }

    /// <summary>A layer over every scene, for what drops out of a control.</summary>
    public Node Overlay { get; }

    /// <summary>How fast game time runs; at 0 it stands still while real time goes on.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds of game time since the start.</summary>
    public double Time { get; private set; }

    public double RealTime { get; private set; }

    /// <summary>The game time that this frame covers.</summary>
    public float DeltaTime { get; private set; }

    public float RealDeltaTime { get; private set; }

    public long Frame { get; private set; }

    /// <summary>The most frames a second that the window should run.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the window should keep the display from sleeping.</summary>
    public bool KeepsDisplayAwake { get; set; }

    public bool QuitRequested { get; private set; }

    /// <summary>The first exceptions that were caught and logged.</summary>
    public IReadOnlyList<Exception> Errors => errors;

    public int RoutineCount => Routines.Count;

    public int TweenCount => Tweens.Count;

    internal Scheduler Routines { get; } = new();

    internal Tweener Tweens { get; } = new();

    /// <summary>Scratch space: nodes that were shown or hidden and are about to hear of it.</summary>
    internal List<Node> ChangedNodes { get; } = [];

    public void MakeCurrent() => Running.Value = this;

    public void Quit() => QuitRequested = true;

    /// <summary>Hands work to the main thread, from any thread. It runs in order at the start of the next frame.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>The one value of a type that belongs to this game, if it has been set.</summary>
    public T? Get<T>() where T : class => values.GetValueOrDefault(typeof(T)) as T;

    public T Set<T>(T value) where T : class => (T)(values[typeof(T)] = value);

    /// <summary>The one value of a type that belongs to this game, made when it is first asked for.</summary>
    public T Shared<T>() where T : class, new() => Get<T>() ?? Set(new T());

    /// <summary>Runs one frame that covers so much real time.</summary>
    public void Tick(double seconds)
    {
        MakeCurrent();
        Frame++;
        (RealDeltaTime, DeltaTime) = ((float)seconds, (float)(seconds * TimeScale));
        (RealTime, Time) = (RealTime + seconds, Time + seconds * TimeScale);

        Audio.Advance(RealDeltaTime);
        ContinueLoading();
        if (shownChanged) Collect();
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--) Guard(action);
        for (; fixedTime + FixedTickSeconds <= Time; fixedTime += FixedTickSeconds) Routines.Resume(Phase.FixedTick);
        foreach (var behaviour in updated) behaviour.Update();
        Routines.Resume(Phase.Frame);
        Tweens.Advance(DeltaTime);
        Layout();
        Routines.Resume(Phase.EndOfFrame);
        Layout();
        Input.EndFrame();
    }

    /// <summary>Says that a node was shown, hidden, moved or given a component, so that the next frame looks again.</summary>
    internal void TreeChanged() => shownChanged = true;

    /// <summary>Brings the layout up to date now, for code that needs a size before the frame's end.</summary>
    public void Layout()
    {
        // A node may change its children once it knows its size, as a recycling list does.
        for (var pass = 0; pass < MostLayoutPasses && Root.NeedsLayout; pass++)
        {
            Guard(static root => root.Arrange(new Rect(0, 0, Width, Height)), Root);
        }
    }

    /// <summary>
    /// Lists what is shown, in the order of the tree, and those of it that act every frame, and starts what has not started.
    /// Everything that could have changed the lists since the last time says so, so a frame in which nothing was shown or
    /// hidden keeps them.
    /// </summary>
    void Collect()
    {
        shownChanged = false;
        shown.Clear();
        Root.CollectActive(shown);
        updated.Clear();
        foreach (var behaviour in shown)
        {
            if (behaviour.UpdatesEachFrame) updated.Add(behaviour);
        }

        foreach (var behaviour in shown) behaviour.StartOnce();
    }

    /// <summary>Runs foreign code; an exception is logged and ends only that call.</summary>
    public bool Guard(Action action) => Guard(static run => run(), action);

    public bool Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
            return true;
        }
        catch (Exception error)
        {
            if (errors.Count < MostErrorsKept) errors.Add(error);
            Log.LogError(error, "An exception ended one step of the frame.");
            return false;
        }
    }

    public void Dispose()
    {
        MakeCurrent();
        Root.Clear();
        painter?.Dispose();
    }
}
