namespace Quelt.Art;

/// <summary>What is painted together: the hair's dye, for one, also colours the eyebrows and the beard.</summary>
public enum Dye
{
    Skin,
    Hair,
    Eyes,
    Armor,
    Helmet,
    Cape,
    Shield,
}
