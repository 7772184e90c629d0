namespace Quelt.ServerMethods;

/// <summary>The state of the player's guild training.</summary>
public sealed class GetGuildTraining : TrainingState
{
    public int points;

    protected override void UpdateInfo() => GuildManager.Instance.UpdateTraining(this);
}
