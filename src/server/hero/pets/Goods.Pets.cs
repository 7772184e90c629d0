namespace Quelt.Server;

public static partial class Goods
{
    /// <summary>What the dungeons pay and their shop takes.</summary>
    public const string BlueShards = "blue_shards";
}
