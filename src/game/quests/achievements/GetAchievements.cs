/*
 * Carries the achievements from the server and passes itself to TasksManager, which rebuilds the
 * list from it.
 */
using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>The list of achievements.</summary>
public sealed class GetAchievements : Response
{
    public AchievementItem[] list = [];

    protected override void UpdateInfo() => TasksManager.Instance.UpdateAchievements(this);
}
