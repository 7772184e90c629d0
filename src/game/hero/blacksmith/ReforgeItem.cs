namespace Quelt.Utils;

/// <summary>A material that may be added to a reforge.</summary>
public sealed class ReforgeItem
{
    public const int IncreasedChance = 1, EpicChance = 2;

    public string id = "", name = "", description = "", sprite = "";
    public int bonus_type, value, quantity;
}
