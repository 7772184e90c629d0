namespace Quelt.Server;

public sealed partial class World
{
    /// <summary>Null until somebody first asks <see cref="GuildsFeature"/> for a guild.</summary>
    public List<Guild>? Guilds { get; set; }
}
