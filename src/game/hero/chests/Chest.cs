namespace Quelt;

/// <summary>A kind of chest, with how many the player holds and what it may contain.</summary>
public sealed class Chest
{
    public string id = "", name = "", description = "", type = "";
    public int quantity, grade;
    public bool expiration;
    public string expiration_date = "";
    public string sprite_closed = "", sprite_opened = "";
    public ChestContent[] items = [];

    /// <summary>The chance of each rarity class, in percent.</summary>
    public float rarity_0, rarity_1, rarity_2, rarity_3, rarity_4, rarity_5;

    public float[] Chances => [rarity_0, rarity_1, rarity_2, rarity_3, rarity_4, rarity_5];
}
