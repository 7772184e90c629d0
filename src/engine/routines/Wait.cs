namespace Quelt.Engine;

/// <summary>What a routine yields: the thing it waits for before its next step.</summary>
public readonly struct Wait
{
    internal Phase Phase { get; private init; }

    internal double GameSeconds { get; private init; }

    internal double WallSeconds { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Frame => default;

    public static Wait FixedTick => new() { Phase = Phase.FixedTick };

    /// <summary>Until this frame has been laid out.</summary>
    public static Wait EndOfFrame => new() { Phase = Phase.EndOfFrame };

    public static Wait Seconds(double seconds) => new() { GameSeconds = seconds };

    /// <summary>A wait that the time scale does not stretch.</summary>
    public static Wait RealSeconds(double seconds) => new() { WallSeconds = seconds };

    /// <summary>Until a condition holds, tested once a frame from the next on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Tween tween) => Until(() => !tween.IsRunning);
}
