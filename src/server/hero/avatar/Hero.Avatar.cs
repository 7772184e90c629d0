namespace Quelt.Server;

public sealed partial class Hero
{
    /// <summary>The ids of the outfit parts that he has bought or won.</summary>
    public List<string> OutfitParts { get; } = [];
}
