namespace Quelt.Server;

public sealed partial class Hero
{
    /// <summary>His tickets in the lottery's pool, until he has claimed what they won.</summary>
    public LotteryStake? LotteryStake { get; set; }
}
