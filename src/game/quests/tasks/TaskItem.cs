namespace Quelt.Utils;

/// <summary>One task of the player's list or of his guild's.</summary>
public class TaskItem
{
    public string id = "", description = "", requirements = "";
    public string reward_type = ""; // "gold", "gem", "exp", or "contest_9" to "contest_17"
    public long reward_count;
    public string task_type = "";
    public string? target_id; // the monster to fight
    public bool claimed, finished;
}
