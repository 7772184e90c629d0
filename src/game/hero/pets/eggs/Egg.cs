namespace Quelt.Utils;

/// <summary>One kind of egg that the player owns.</summary>
public sealed class Egg
{
    public string id = "", name = "", sprite = "", description = "";
    public int quantity;

    /// <summary>The hatching time, in seconds despite its name.</summary>
    public int hours;

    /// <summary>It can be looked at but not opened.</summary>
    public bool preview;
    public EggContent[] pets = [];
}
