namespace Quelt;

/// <summary>Guilds: finding and joining one, running it, its activities and its chat.</summary>
public sealed partial class GuildManager : Singleton<GuildManager>;
