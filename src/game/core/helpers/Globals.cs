namespace Quelt;

/// <summary>Keeps the two monster lists in step: a forced refresh of one makes the other rebuild at its next answer.</summary>
public static class Globals
{
    /// <summary>The fight list was rebuilt by force, and the training list has yet to follow.</summary>
    public static bool monsterRefresh
    {
        get => Current.monsterRefreshStatus;
        set => Current.monsterRefreshStatus = value;
    }

    /// <summary>The training list was rebuilt by force, and the fight list has yet to follow.</summary>
    public static bool monsterOffRefresh
    {
        get => Current.monsterOffRefreshStatus;
        set => Current.monsterOffRefreshStatus = value;
    }

    static Flags Current => Stage.Current.Shared<Flags>();

    sealed class Flags
    {
        public bool monsterRefreshStatus, monsterOffRefreshStatus;
    }
}
