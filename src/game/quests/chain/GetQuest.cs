namespace Quelt.ServerMethods;

/// <summary>One step of the quest chain.</summary>
public sealed class GetQuest : Response
{
    public int current_id, last_id, my_last_id;
    public string type = ""; // "introduction", "text", "normal", "puzzle", "explore" or "error"
    public string description = "", btn_text = "";
    public bool end, claimed;
    public bool active; // an exploration is under way
    public int seconds; // how long the exploration takes, or still takes

    protected override void UpdateInfo() => QuestsManager.Instance.ParseQuest(this);
}
