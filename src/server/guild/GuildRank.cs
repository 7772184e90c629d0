namespace Quelt.Server;

/// <summary>A hero's standing in a guild. Each rank has the rights of those before it.</summary>
public enum GuildRank
{
    Outsider,
    Member,
    ViceLeader,
    Leader,
}
