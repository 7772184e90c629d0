namespace Quelt.Server;

public static partial class Goods
{
    /// <summary>What the parts of an outfit cost.</summary>
    public const string BeautyStones = "Beauty_Stones";
}
