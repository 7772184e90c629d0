namespace Quelt.Server;

public sealed partial class Hero
{
    /// <summary>What he wears and carries, in the order of his bag.</summary>
    public List<Item> Items { get; } = [];

    public int ItemCapacity { get; set; } = 60;

    public bool HasRoomForItem => Items.Count < ItemCapacity;
}
