/*
 * Builds the achievements screen from a banner with a progress bar, the games service's buttons
 * and a paged list. UpdateAchievements fills the list and the bar, and puts the row from
 * BuildResyncRow last.
 */
namespace Quelt;

public sealed partial class TasksManager
{
    readonly PagedList achievementsContainer = new(Icons.Achievements, "No achievements to strive for yet");
    readonly Bar achievementsReached = new(Skins.GoldFill);

    internal Node BuildAchievementsScreen()
    {
        // The rows go when the session ends, so the next one does not begin with them.
        Session.OnEnd(achievementsContainer.Rows.Clear);
        return Ui.Screen(
            "Achievements",
            ListBanner.Build(
                TaskPictures.Trophies, "Hall of deeds", "Great deeds are never forgotten.", achievementsReached),
            new AchievementBtns(),
            achievementsContainer);
    }

    static Column BuildResyncRow() => Ui.Panel(
        Ui.Note("Is an achievement missing in Google Play Games?").Named("achievementsPrefMsg"),
        Ui.Plain("Synchronize", Marks.Refresh).Compact().Named("achievementsPrefResync").Does(RequestResync));
}
