namespace Quelt.Art;

/// <summary>The lists that a hero is dressed from. The names go on the wire and are the keys of an appearance.</summary>
public enum PartCategory
{
    Head,
    Hair,
    Ears,
    Eyebrows,
    Eyes,
    Mouth,
    Beard,
    Body,
    Helmet,
    Glasses,
    Mask,
    Earrings,

    /// <summary>No slot of its own: it stands for the five pieces that follow.</summary>
    Armor,
    Vest,
    Pauldrons,
    Gloves,
    Belt,
    Boots,
    Cape,
    Back,
    Shield,
    Melee1H,
    Melee2H,
    MeleePaired,
    Bow,
    Firearm1H,
    Firearm2H,
}
