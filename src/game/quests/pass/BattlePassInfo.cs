namespace Quelt.Utils;

/// <summary>The running season of the battle pass, and how far the player has come in it.</summary>
public sealed class BattlePassInfo
{
    public const int ExpPerLevel = 100;

    public string name = "", description = "", start_time = "", end_time = "";
    public bool premium;
    public int level, max_level, exp;
    public BattlePassLevels[] levels = [];
}
