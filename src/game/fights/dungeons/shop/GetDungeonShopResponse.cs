using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>The stock of the dungeon shop.</summary>
public sealed class GetDungeonShopResponse : Response
{
    public int updated, shard_balance;

    /// <summary>What is sold for blue shards, and what for gems.</summary>
    public PetItem[] items = [], items_gems = [];

    protected override void UpdateInfo() => PetsManager.Instance.getDungeonShopResponse(this);
}
