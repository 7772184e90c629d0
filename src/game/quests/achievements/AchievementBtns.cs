/*
 * Offers two buttons that open the achievements and leaderboards views through SocialManager. Both
 * go through IfSignedIn, which shows a message instead when the player is not authenticated.
 */
namespace Quelt;

/// <summary>The buttons that open the games service's own views.</summary>
public sealed class AchievementBtns : Row
{
    readonly GameButton achievementsGoogle = Ui.Plain("Achievements", Icons.Games).Compact();
    readonly GameButton leaderboardsGoogle = Ui.Plain("Leaderboards", Icons.Ranking).Compact();

    public AchievementBtns()
    {
        Gap = Measures.Gap;
        AddRange([achievementsGoogle.Grow(), leaderboardsGoogle.Grow()]);
        PrepareClick();
    }

    static void IfSignedIn(Action showView)
    {
        // Checked at each press and not when the row is built, so signing in later needs no new
        // row.
        if (SocialManager.Instance.IsAuthenticated()) showView();
        else MenuManager.Instance.Inform("Something went wrong. Try again!");
    }

    void PrepareClick()
    {
        achievementsGoogle.Does(() => IfSignedIn(SocialManager.Instance.ShowAchievements));
        leaderboardsGoogle.Does(() => IfSignedIn(SocialManager.Instance.ShowLeaderboards));
    }
}
