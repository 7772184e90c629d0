using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>The guilds that a player without one can choose from.</summary>
public sealed class GetGuilds : SearchPage<Guild>
{
    protected override void UpdateInfo() => GuildManager.Instance.AddToGuildMainList(this);
}
