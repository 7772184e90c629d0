namespace Quelt.Server;

public sealed partial class Hero
{
    /// <summary>The monster that he beat in his last simulation; empty if he did not win it.</summary>
    public string SimulatedMonster { get; set; } = "";

    /// <summary>His offline fight, until its reward is claimed.</summary>
    public Hunt? Hunt { get; set; }

    /// <summary>The end of the pack that lengthens his offline fights.</summary>
    public DateTimeOffset OfflinePremiumUntil { get; set; }
}
