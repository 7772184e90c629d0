namespace Quelt.Server;

public sealed partial class Hero
{
    /// <summary>How many steps of each chain of general quests he has claimed.</summary>
    public Dictionary<string, int> GeneralQuestsDone { get; set; } = [];
}
