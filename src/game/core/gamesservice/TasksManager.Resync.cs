/*
 * Reports each achievement the server lists, then tells the player unless the answer is silent.
 */
using Quelt.ServerMethods;

namespace Quelt;

public sealed partial class TasksManager
{
    public void ResyncAchievements(ResyncAchievements answer)
    {
        var social = SocialManager.Instance;
        foreach (var key in answer.list) social.UnlockAchievement(key);
        if (answer.silent) return;

        // The message depends on the sign-in alone, not on the reports' results.
        Menu.Inform(social.IsAuthenticated()
            ? "The list of your achievements has been synchronized with Google Play Games."
            : "Something went wrong. Try again!");
    }
}
