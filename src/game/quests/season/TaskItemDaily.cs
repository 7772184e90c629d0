namespace Quelt.Utils;

/// <summary>One daily task, general quest or contest task.</summary>
public sealed class TaskItemDaily
{
    public string id = "", name = "", quest_name = "", description = "", type = "";
    public string menu = ""; // the screen where it is done
    public int required_amount, progress, reward_points;
    public bool received, finished;

    // A general quest's reward
    public string reward_sprite = "";
    public int reward_amount, reward_type;

    // The item that a contest task gives besides its points
    public bool additional_reward;
    public string additional_reward_sprite = "";
}
