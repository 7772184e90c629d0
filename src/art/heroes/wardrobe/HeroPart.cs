namespace Quelt.Art;

/// <summary>One thing that a hero can wear or be made of. The <see cref="Wardrobe"/> holds them all.</summary>
public sealed class HeroPart
{
    readonly Lazy<PartDrawing> drawing;

    internal HeroPart(PartCategory category, string name, string folder)
    {
        Category = category;
        Name = name;
        Id = $"{category}-{name}";
        drawing = new(() => new PartDrawing(folder, name));
        Icon = Picture.Square(Id, () => PartIcon.Draw(this));
    }

    public PartCategory Category { get; }

    /// <summary>The full name, as the player reads it: "Horned Helm".</summary>
    public string Name { get; }

    /// <summary>What the server calls the part, and the path of its icon: "Helmet-Horned Helm".</summary>
    public string Id { get; }

    public Picture Icon { get; }

    /// <summary>The dye that colours this part; null when it cannot be painted.</summary>
    public Dye? Dye => Category switch
    {
        PartCategory.Head or PartCategory.Ears or PartCategory.Body => Art.Dye.Skin,
        PartCategory.Hair or PartCategory.Eyebrows or PartCategory.Beard => Art.Dye.Hair,
        PartCategory.Eyes => Art.Dye.Eyes,
        >= PartCategory.Armor and <= PartCategory.Boots => Art.Dye.Armor,
        PartCategory.Helmet => Art.Dye.Helmet,
        PartCategory.Cape => Art.Dye.Cape,
        PartCategory.Shield => Art.Dye.Shield,
        _ => null,
    };

    internal PartDrawing Drawing => drawing.Value;

    public override string ToString() => Id;
}
