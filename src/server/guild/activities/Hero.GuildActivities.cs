namespace Quelt.Server;

public sealed partial class Hero
{
    public Drill GuildTraining { get; } = new();

    /// <summary>What he has done today as a member of a guild.</summary>
    public TaskSheet GuildTasks { get; set; } = new();
}
