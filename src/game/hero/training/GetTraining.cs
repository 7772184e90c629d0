namespace Quelt.ServerMethods;

/// <summary>The state of the stat training.</summary>
public sealed class GetTraining : TrainingState
{
    public int stat_points; // gained by all trainings so far

    protected override void UpdateInfo() => TrainingManager.Instance.UpdateTraining(this);
}
