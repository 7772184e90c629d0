namespace Quelt.Engine;

/// <summary>The waiting routines of a stage, resumed in the order in which they were started.</summary>
sealed class Scheduler
{
    readonly List<Routine> routines = [];

    public int Count => routines.Count;

    public void Start(Routine routine)
    {
        routine.Step();
        if (routine.IsRunning) routines.Add(routine);
    }

    public void Resume(Phase phase)
    {
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].Resume(phase);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
