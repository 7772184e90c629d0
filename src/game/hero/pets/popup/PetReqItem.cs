using Quelt.Utils;

namespace Quelt;

/// <summary>A line with an item that a stage requires, and how many of them the player owns.</summary>
public sealed class PetReqItem : StatRow
{
    public PetReqItem(PetReq item)
        : base(item.item_name, $"{item.amount_inv}/{item.quantity}", PetsManager.GetSprite(item.sprite)) =>
        Value.Color = item.amount_inv >= item.quantity ? Palette.Good : Palette.Bad;
}
