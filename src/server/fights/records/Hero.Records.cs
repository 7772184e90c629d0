namespace Quelt.Server;

public sealed partial class Hero
{
    /// <summary>The latest first.</summary>
    public List<PastDuel> PastDuels { get; } = [];
}
