/*
 * Names the good that SheetFeature takes for a reset without gems.
 */
namespace Quelt.Server;

public static partial class Goods
{
    public const string StatResets = "free_stat_resets";
}
