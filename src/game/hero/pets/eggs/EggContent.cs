namespace Quelt.Utils;

/// <summary>A pet that an egg can hatch.</summary>
public sealed class EggContent
{
    public string id = "", name = "", sprite = "", prefab = "", description = "";
    public int rarity, atk, def, hp, max_level;
}
