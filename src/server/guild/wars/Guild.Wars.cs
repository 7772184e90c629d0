namespace Quelt.Server;

public sealed partial class Guild
{
    /// <summary>The guilds that have proposed a war to this one.</summary>
    public List<string> ChallengerIds { get; } = [];

    /// <summary>The day on which seeded guilds last did so.</summary>
    public DateOnly ChallengedOn { get; set; }
}
