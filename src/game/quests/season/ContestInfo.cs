namespace Quelt.Utils;

/// <summary>The contest of the new-tasks page: its end, its points and its rewards.</summary>
public sealed class ContestInfo
{
    /// <summary>The types that differ from a bar with one reward.</summary>
    public const int TwoStages = 2, NoBar = 3;

    public string contest_id = "", name = "", description = "", start_time = "", end_time = "", chest_id = "";
    public bool allow_tasks_refresh;
    public int type;
    public int points, points_progress, reward2_points;
    public bool reward, reward2, reward3; // taken already
    public string reward_icon = "";

    public bool CanClaim() =>
        !reward && (points_progress >= points || type == TwoStages && !reward2 && points_progress >= reward2_points);
}
