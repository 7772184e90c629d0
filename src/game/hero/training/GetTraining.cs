namespace Quelt.ServerMethods;

/// <summary>The state of the stat training.</summary>
public sealed class GetTraining : Response
{
    public int stat_points; // gained by all trainings so far
    public int cost, speed_gems;
    public bool claimed; // false while an ended training waits to be claimed
    public bool speed_available;
    public bool exploring; // a training is running
    public string end_date = "";
    public int end_seconds;

    protected override void UpdateInfo() => TrainingManager.Instance.UpdateTraining(this);
}
