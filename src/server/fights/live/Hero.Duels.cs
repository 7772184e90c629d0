namespace Quelt.Server;

public sealed partial class Hero
{
    /// <summary>The duel that is under way; it outlasts the connection.</summary>
    public Duel? Duel { get; set; }

    public int FightSpeed { get; set; } = 1;

    public bool OwnsTopSpeed { get; set; }
}
