namespace Quelt.Server;

/// <summary>A guild. Its members are the heroes whose <see cref="Hero.GuildId"/> names it. Features add partial files.</summary>
public sealed partial class Guild
{
    public const int HighestLevel = 30;

    public required string Id { get; init; }
    public string Name { get; set; } = "";
    public string Emblem { get; set; } = "";
    public string Description { get; set; } = "";
    public bool InviteOnly { get; set; }
    public int Level { get; set; } = 1;
    public int Trophies { get; set; }

    public string LeaderId { get; set; } = "";
    public List<string> ViceLeaderIds { get; } = [];
    public List<string> InvitedIds { get; } = [];
    public List<string> ApplicantIds { get; } = [];

    // The treasury, which pays for the next level.
    public long Exp { get; set; }
    public long Gold { get; set; }
    public long Gems { get; set; }
    public long RedGems { get; set; }

    public int Capacity => 10 + 2 * Level;

    public GuildPrice NextLevelPrice => GuildPrice.After(Level);

    public bool CanLevelUp => Level < HighestLevel && NextLevelPrice is var price
        && Exp >= price.Exp && Gold >= price.Gold && Gems >= price.Gems && RedGems >= price.RedGems;

    public GuildRank RankOf(Hero hero) =>
        hero.GuildId != Id ? GuildRank.Outsider
        : hero.Id == LeaderId ? GuildRank.Leader
        : ViceLeaderIds.Contains(hero.Id) ? GuildRank.ViceLeader
        : GuildRank.Member;

    /// <summary>Makes a member the leader; whoever led until now becomes an ordinary member.</summary>
    public void PassLeadershipTo(Hero hero)
    {
        LeaderId = hero.Id;
        ViceLeaderIds.Remove(hero.Id);
    }
}
