namespace Quelt.Utils;

/// <summary>One fight of the fight history.</summary>
public sealed class BattleHistory
{
    public string id = "";
    public string user_id = ""; // the opponent
    public string name = "";
    public int status;
    public bool you; // the player started the fight
    public string date = "";
}
