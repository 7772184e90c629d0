/*
 * Adds the ids of the two goods that open the later raids.
 */
namespace Quelt.Server;

public static partial class Goods
{
    public const string TombKeys = "tomb_keys";
    public const string EmberKeys = "ember_keys";
}
