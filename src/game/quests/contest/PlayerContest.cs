namespace Quelt.Utils;

/// <summary>One row of a contest ranking.</summary>
public sealed class PlayerContest : RankedEntry;
