using System.Collections.Concurrent;
using System.Reflection;

namespace Quelt.Engine;

/// <summary>What nodes and components share: a life cycle on the stage, and routines and tweens that end with them.</summary>
public abstract class Behaviour
{
    static readonly ConcurrentDictionary<Type, bool> UpdatingTypes = new();

    List<Routine>? routines;
    bool created, enabled, started;

    public Stage Stage { get; } = Stage.Current;

    /// <summary>Whether it is on the stage and neither it nor anything above it is hidden.</summary>
    public abstract bool ActiveInHierarchy { get; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Runs the first step at once. The routine stops when its owner is hidden; a hidden owner starts none.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(Stage, steps);
        if (!ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(earlier => !earlier.IsRunning);
        routines.Add(routine);
        Stage.Routines.Start(routine);
        return routine;
    }

    /// <summary>A routine that waits in game time and then acts once.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines()
    {
        var stopped = routines;
        routines = null;
        stopped?.ForEach(routine => routine.Stop());
    }

    /// <summary>Once, when it is first active on the stage.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time it becomes active in the hierarchy.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before its first frame, when everything shown with it has been created.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every frame while it is active in the hierarchy.</summary>
    protected virtual void OnUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void SyncLifeCycle()
    {
        if (ActiveInHierarchy && !created)
        {
            created = true;
            Run(static self => self.OnCreate());
        }

        if (ActiveInHierarchy == enabled) return;
        enabled = ActiveInHierarchy;
        if (enabled)
        {
            Run(static self => self.OnEnable());
            return;
        }

        StopRoutines();
        Run(static self => self.OnDisable());
    }

    internal void StartOnce()
    {
        if (started || !enabled) return;
        started = true;
        Run(static self => self.OnStart());
    }

    /// <summary>Whether its type does anything in <see cref="OnUpdate"/>, so that it is worth calling every frame.</summary>
    internal bool UpdatesEachFrame => UpdatingTypes.GetOrAdd(GetType(), static type =>
        type.GetMethod(nameof(OnUpdate), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType !=
        typeof(Behaviour));

    internal void Update()
    {
        if (enabled) Run(static self => self.OnUpdate());
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        if (created) Run(static self => self.OnDestroy());
    }

    void Run(Action<Behaviour> step) => Stage.Guard(step, this);
}
