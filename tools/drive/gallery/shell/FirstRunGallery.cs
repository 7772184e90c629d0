/*
 * Recipes generated from a number and a table instead of being listed one by one. The tutorial
 * gets one exhibit per step, and each screen with a kind of guide gets one for its help popup, so
 * a newly guided screen joins without a change here.
 */
namespace Quelt.Drive;

/// <summary>Every step of the tutorial, and every guide.</summary>
sealed class FirstRunGallery : Gallery
{
    const int TutorialSteps = 14;

    public override IEnumerable<Exhibit> Exhibits =>
    [
        .. Enumerable.Range(1, TutorialSteps)
            .Select(step => State($"tutorial-{step:00}", game => Tutorial(game, step)).AsNewHero()),
        State("popup-guest-info", game => Tutorial(game, 1).Tap("guestInfo")).AsNewHero(),
        .. ScreenTable.Screens.Values.Where(screen => Guide.KindOf(screen) is not null)
            .Select(screen => State($"popup-guide-{screen.Name}", game => Help(game, screen.Name).Press(Key.Enter))),
        State("popup-guide-typing", game => Help(game, "stats").Wait(18)),
    ];

    static Driver Tutorial(Driver game, int step)
    {
        game.SignIn().WaitOutEntrance();
        // Step 1 skips the loop; step 3 goes round twice, pressing Enter and then buttonNext, and
        // the last Enter is pressed on the third step.
        for (var shown = 1; shown < step; shown++) game.Press(Key.Enter).Tap("buttonNext");
        return game.Press(Key.Enter);
    }

    static Driver Help(Driver game, string screen) => game.Login().Open(screen).Tap("guideHelp").Wait(1.1);
}
