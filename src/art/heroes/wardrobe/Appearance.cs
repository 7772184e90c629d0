using System.Collections.Immutable;
using static Quelt.Art.PartCategory;

namespace Quelt.Art;

/// <summary>How a hero looks: the part in each slot, the paints and the body's size. Every change makes a new value.</summary>
public sealed partial record Appearance
{
    static readonly PartCategory[] MainWeapons = [Melee1H, Melee2H, Bow, Firearm1H, Firearm2H];
    static readonly PartCategory[] TwoHanded = [Melee2H, Bow, Firearm2H];
    static readonly PartCategory[] OffHand = [Shield, MeleePaired];

    /// <summary>Every slot empty.</summary>
    public static Appearance Bare { get; } = new();

    /// <summary>The young knight that stands in until a hero's own look is known.</summary>
    public static Appearance Default { get; } = new[]
    {
        Body, Head, Ears, Hair, Eyebrows, Eyes, Mouth, Armor, Cape, Shield, Melee1H,
    }.Aggregate(Bare, (look, category) => look.With(Wardrobe.PartsOf(category)[0]));

    /// <summary>The body's sizes that a figure shows; a look may hold others, which are drawn as the nearest of these.</summary>
    public const float SlightestBuild = 0.7f, LargestBuild = 1.4f;

    public float BodyWidth { get; init; } = 1;

    public float BodyHeight { get; init; } = 1;

    ImmutableDictionary<PartCategory, HeroPart> Parts { get; init; } = [];

    ImmutableDictionary<Dye, Color> Paints { get; init; } = [];

    /// <summary>The part worn in a category, or null. The armour as a whole goes by its first piece that is worn.</summary>
    public HeroPart? this[PartCategory category] => category == Armor
        ? Wardrobe.Find(Armor, Wardrobe.ArmorPieces.Select(piece => this[piece]?.Name).FirstOrDefault(name => name != null))
        : Parts.GetValueOrDefault(category);

    /// <summary>The colour painted on; null where the parts keep their own.</summary>
    public Color? this[Dye dye] => Paints.TryGetValue(dye, out var color) ? color : null;

    /// <summary>Puts a part on, and lets go of whatever the hands cannot hold beside it.</summary>
    public Appearance With(HeroPart part) => part.Category == Armor
        ? Wardrobe.ArmorPieces.Aggregate(this, (look, piece) => look.With(piece, Wardrobe.Find(piece, part.Name)))
        : this with { Parts = Parts.RemoveRange(DisplacedBy(part.Category)).SetItem(part.Category, part) };

    /// <summary>Puts a part on, or with null empties the category's slot.</summary>
    public Appearance With(PartCategory category, HeroPart? part) => part == null ? Without(category) : With(part);

    public Appearance Without(PartCategory category) =>
        this with { Parts = category == Armor ? Parts.RemoveRange(Wardrobe.ArmorPieces) : Parts.Remove(category) };

    /// <summary>Paints a dye's parts, or with null gives them their own colours back.</summary>
    public Appearance Painted(Dye dye, Color? color) =>
        this with { Paints = color is { } paint ? Paints.SetItem(dye, paint.WithAlpha(1)) : Paints.Remove(dye) };

    public bool Equals(Appearance? other) => ReferenceEquals(this, other) || ToJson() == other?.ToJson();

    public override int GetHashCode() => ToJson().GetHashCode();

    static PartCategory[] DisplacedBy(PartCategory category)
    {
        if (OffHand.Contains(category)) return [.. OffHand, .. TwoHanded];
        if (TwoHanded.Contains(category)) return [.. MainWeapons, .. OffHand];
        return MainWeapons.Contains(category) ? MainWeapons : [];
    }
}
