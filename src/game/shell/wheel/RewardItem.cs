namespace Quelt.Utils;

/// <summary>The prize in one slot of the wheel.</summary>
public sealed class RewardItem
{
    public int id; // the index of the slot
    public string name = "", description = "", sprite = "";
    public int count;
}
