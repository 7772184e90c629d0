namespace Quelt;

/// <summary>The tile of a key or a loot. A tap tells more about it.</summary>
public sealed class RaidItemPref : Button
{
    /// <param name="loot">The item has just been won.</param>
    public RaidItemPref(RaidItem item, bool loot = false)
    {
        Name = "raidItem";
        Add(Face(item, loot || item.exist ? $"{item.amount}" : ""));
        this.Styled(Surface.Bare).Does(() => RaidsManager.Instance.SetRaidItemPopup(item, loot));
    }

    /// <summary>The tile's look alone, for a preview.</summary>
    public static SlotFace Face(RaidItem item, string amount = "") =>
        new(RaidsManager.GetSprite(item.sprite), item.rarity, amount);
}
