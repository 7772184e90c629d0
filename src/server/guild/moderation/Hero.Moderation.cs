namespace Quelt.Server;

public sealed partial class Hero
{
    /// <summary>What the moderator who blocked him gave as the reason.</summary>
    public string BlockReason { get; set; } = "";

    /// <summary>The end of the pack that lets him fight while he is away.</summary>
    public DateTimeOffset OfflinePremiumUntil { get; set; }
}
