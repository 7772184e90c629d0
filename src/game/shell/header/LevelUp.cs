namespace Quelt.ServerMethods;

/// <summary>Pushed when the hero reaches the next level or paragon level.</summary>
public sealed class LevelUp : Response
{
    public int level, paragon;

    protected override void UpdateInfo()
    {
        MenuManager.Instance.LevelUpAnimation(paragon > 0 ? paragon : level, guild: false, paragon > 0);
        StatsManager.Instance.ToggleNotificationIcon(true);
        Game.LogEvent("level_up", ("level", level));
    }
}
