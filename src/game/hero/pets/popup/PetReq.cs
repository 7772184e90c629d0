namespace Quelt.Utils;

/// <summary>An item that a stage requires: how many it needs and how many the player owns.</summary>
public sealed class PetReq
{
    public string id = "", item_name = "", sprite = "";
    public int quantity, amount_inv;
}
