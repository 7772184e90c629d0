namespace Quelt.Utils;

/// <summary>One monster of the fight list or of the training list.</summary>
public sealed class Monster
{
    public string id = "";
    public int level;
    public int contest; // 1 marks a contest monster
    public int favorite; // 1 marks a favourite
    public int type;
    public string name_id = ""; // names its picture and figure
    public string name = "";
}
