namespace Quelt.Server;

public sealed partial class Guild
{
    /// <summary>The day of the boss that the other two speak of; a new one rises every midnight.</summary>
    public DateOnly BossDay { get; set; }

    public int BossWounds { get; set; }

    /// <summary>Those who fought it and have not claimed their reward.</summary>
    public List<string> BossFighterIds { get; } = [];
}
