namespace Quelt.Server;

public sealed partial class Hero
{
    /// <summary>Null while no guild training runs or waits to be claimed.</summary>
    public DateTimeOffset? GuildTrainingEnds { get; set; }

    public bool GuildTrainingSpedUp { get; set; }

    /// <summary>What he has done today as a member of a guild.</summary>
    public TaskSheet GuildTasks { get; set; } = new();
}
