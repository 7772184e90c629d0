namespace Quelt.Server;

public sealed partial class Hero
{
    /// <summary>What the moderator who blocked him gave as the reason.</summary>
    public string BlockReason { get; set; } = "";
}
