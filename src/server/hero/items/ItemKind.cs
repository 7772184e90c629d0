namespace Quelt.Server;

/// <summary>A design of gear, of which every piece is drawn with stats of its own.</summary>
/// <param name="Grade">The grade that it usually comes in.</param>
public sealed record ItemKind(
    string Type, string Sprite, string Name, int Level, int Grade, string Lore = "", bool TwoHanded = false)
{
    public string Category => Type switch
    {
        "weapon" => "weapons",
        "necklace" or "earrings" or "ring" or "bracelet" => "jewelry",
        _ => "armor",
    };

    /// <summary>Draws a piece the same way every time, so that the hero gets what a shop or a chest has shown him.</summary>
    public Item MakeAsShown() => Make(new Random(Sprite.Sum(letter => letter)), Grade);

    public Item Make(Random random, int grade)
    {
        var item = new Item
        {
            Name = Name, Sprite = Sprite, Description = Lore, Category = Category, Type = Type,
            TwoHanded = TwoHanded, RequiredLevel = Level, Grade = Math.Clamp(grade, 1, Item.TopGrade),
        };
        ItemStats.Draw(item, random);
        return item;
    }
}
