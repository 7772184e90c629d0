namespace Quelt.Utils;

/// <summary>One day of the reward calendar.</summary>
public sealed class DailyRewardItem
{
    public int day;
    public bool today, claimed;
    public long amount;
    public string icon = "";
}
