namespace Quelt.ServerMethods;

/// <summary>The guild has reached a new level.</summary>
public sealed class LevelUpGuild : Response
{
    public int level;

    protected override void UpdateInfo()
    {
        MenuManager.Instance.LevelUpAnimation(level, guild: true, paragon: false);
        StatsManager.Instance.ToggleNotificationIcon(true);
    }
}
