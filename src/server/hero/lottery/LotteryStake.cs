namespace Quelt.Server;

/// <summary>The tickets that a hero has put into the pool of one day.</summary>
public sealed record LotteryStake(DateOnly Day, int Tickets);
