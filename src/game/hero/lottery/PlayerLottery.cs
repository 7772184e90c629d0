namespace Quelt.Utils;

/// <summary>One row of the boss lottery's ranking.</summary>
public sealed class PlayerLottery : RankedEntry;
