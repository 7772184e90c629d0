namespace Quelt.ServerMethods;

/// <summary>One raid, and how the player stands towards its requirements.</summary>
public sealed class GetRaid : Response
{
    public Raid raid = new();
    public int user_level, keys;
    public bool active; // a run is under way, and a message of its own draws it

    protected override void UpdateInfo() => RaidsManager.Instance.getRaid(this);
}
