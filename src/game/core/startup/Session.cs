namespace Quelt;

/// <summary>The time from a login to the end of its connection, for whatever must not outlive it.</summary>
public static class Session
{
    /// <summary>Owns routines and tweens that go on whichever screen is shown, and die when the session ends.</summary>
    public static Node Owner => State.owner ??= Stage.Current.Root.Insert(0, new Node { Name = nameof(Session) });

    static Lifetime State => Stage.Current.Shared<Lifetime>();

    /// <summary>Registers what to reset at the end of every session. Call it once, where the feature is built.</summary>
    public static void OnEnd(Action reset) => State.resets.Add(reset);

    /// <summary>The first step of the server link's teardown.</summary>
    public static void End()
    {
        State.owner?.Destroy();
        State.owner = null;
        foreach (var reset in State.resets) Stage.Current.Guard(reset);
    }

    sealed class Lifetime
    {
        public readonly List<Action> resets = [];
        public Node? owner;
    }
}
