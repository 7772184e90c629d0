using Quelt.ServerMethods;

namespace Quelt;

/// <summary>The timed stat training, and the preparations for fighting while the game is closed.</summary>
public sealed partial class TrainingManager : Singleton<TrainingManager>
{
    public void UpdateTraining(GetTraining info)
    {
        training.Show(info, trainingTime);
        totalPoints.Text = $"Total trained stat points: {info.stat_points}";
    }
}
