namespace Quelt.Server;

public static partial class Goods
{
    /// <summary>What the dungeons pay and their shop takes.</summary>
    public const string BlueShards = "blue_shards";

    /// <summary>The passes of the deeper dungeons.</summary>
    public const string CrystalKeys = "crystal_keys", BoneSeals = "bone_seals", EmberSigils = "ember_sigils";
}
