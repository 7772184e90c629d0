namespace Quelt.ServerMethods;

/// <summary>The keys of the achievements that the player has reached, for the games service.</summary>
public sealed class ResyncAchievements : Response
{
    public string[] list = [];
    public bool silent;

    protected override void UpdateInfo() => TasksManager.Instance.ResyncAchievements(this);
}
