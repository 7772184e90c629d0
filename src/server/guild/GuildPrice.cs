namespace Quelt.Server;

/// <summary>What a guild's treasury pays for a level.</summary>
public sealed record GuildPrice(long Exp, long Gold, long Gems, long RedGems)
{
    public static GuildPrice After(int level) => new(500L * level * level, 5000L * level * level, 20L * level, 2L * (level - 1));
}
