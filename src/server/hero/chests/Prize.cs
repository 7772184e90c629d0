namespace Quelt.Server;

/// <summary>One of the things that a chest may contain.</summary>
/// <param name="Type">The wire's content type, which tells the client how to show it.</param>
/// <param name="Good">Which of the <see cref="Goods"/> it is.</param>
public sealed record Prize(int Rarity, string Type, string Good, string Name, string Sprite, int Least = 1, int Most = 1)
{
    public const string Gear = "item", Mystery = "mystery";

    const int HighestRarity = 5;

    public string Description { get; init; } = "";

    /// <summary>The amounts of gold and experience are for each level of the hero.</summary>
    public static Prize Gold(int rarity, int least) => new(rarity, "gold", Goods.Gold, "Gold", "Gold_Icon", least, 2 * least);

    public static Prize Exp(int rarity, int least) =>
        new(rarity, "exp_scaled", Goods.Exp, "Experience", "Exp_Potion", least, 2 * least);

    public static Prize Gems(int rarity, int least) => new(rarity, "gem", Goods.Gems, "Gems", "Gem_Icon", least, 2 * least);

    public static Prize Hammers(int rarity, int least) =>
        new(rarity, "reforging_hammers", Goods.Hammers, "Reforging hammers", "Reforge_Hammer", least, 2 * least)
        {
            Description = "The blacksmith needs one for every reforge.",
        };

    public static Prize Gemstones(int rarity, int count) =>
        new(rarity, "reforge_item", Goods.RedGems, "Ethereal Gemstones", "Ethereal_Gemstone", count, count)
        {
            Description = "The blacksmith upgrades items with them.",
        };

    public static Prize Material(int rarity, string name)
    {
        var material = ReforgeMaterial.All.First(material => material.Name == name);
        return new(rarity, "reforge_item", material.Id, name, material.Sprite)
        {
            Description = "Add it to a reforge for a better draw.",
        };
    }

    public static Prize Egg(int rarity, string name) =>
        new(rarity, "dragon_egg", Goods.Egg, name, EggKind.All.First(egg => egg.Name == name).Sprite)
        {
            Description = "Something stirs inside. Hatch it among your pets.",
        };

    public static Prize Chest(int rarity, ChestKind kind) => new(rarity, "chest", Goods.Chest, kind.Name, kind.Sprite);

    /// <summary>A piece of gear of a known design; its rarity follows its grade.</summary>
    public static Prize Item(string sprite)
    {
        var kind = Armoury.Kinds.First(kind => kind.Sprite == sprite);
        return new(Math.Min(kind.Grade, HighestRarity), Gear, Goods.Item, kind.Name, sprite) { Description = kind.Lore };
    }

    /// <summary>Any piece of gear that suits the hero, in the grade of the rarity.</summary>
    public static Prize AnyItem(int rarity) => new(rarity, Mystery, Goods.Item, "Mystery item", "Mystery_Item")
    {
        Description = "A piece of gear of this rarity that you can wear at once.",
    };

    /// <summary>The prize with the range that it has for a hero of a level.</summary>
    public Prize For(int level)
    {
        if (Good is Goods.Gold or Goods.Exp)
            return this with { Least = Least * level, Most = Most * level };
        if (Type != Mystery)
            return this;
        var suiting = Armoury.Suiting(level);
        return this with { Least = suiting[^1].Level, Most = suiting[0].Level };
    }
}
