namespace Quelt;

/// <summary>The categories of the five searchable lists.</summary>
static class GuildLists
{
    public const string Directory = "guildMainList";
    public const string AllGuilds = "guildList";
    public const string Invitations = "guildInvList";
    public const string Invitable = "guildPlayersInvList";
    public const string Applications = "guildAppList";
}
