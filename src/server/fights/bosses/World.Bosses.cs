namespace Quelt.Server;

public sealed partial class World
{
    public Boss ServerBoss { get; set; } = new();
    public string ServerBossSlayer { get; set; } = "";

    /// <summary>The ids of the heroes who have fought him since he last rose.</summary>
    public List<string> ServerBossFoes { get; } = [];
}
