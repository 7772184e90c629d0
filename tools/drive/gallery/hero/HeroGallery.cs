/*
 * Recipes for the hero's own screens and for the fights that start from them. Most go straight to
 * a screen with At, while the helpers below prepare what a plain visit would not show: a wounded
 * hero, a fight under way, a finished hunt or an unanswered request. Helpers are nested, so
 * Simulation serves both the countdown popup and AfterHunt, and a change to it reaches all three.
 */
namespace Quelt.Drive;

/// <summary>The character sheet, the avatar editor, training, offline fighting, survival and the shaman.</summary>
sealed class HeroGallery : Gallery
{
    public override IEnumerable<Exhibit> Exhibits =>
    [
        State("stats", game => At(game, "stats")),
        State("stats-chronicle", game => At(game, "stats").Scroll("swordMastery", 20).Wait(1)),
        State("popup-stat-points", game => At(game, "stats").Tap("statPointsBtn").Wait(0.5)),
        State("customization", game => At(game, "customization").Tap("Hair").Settle()),
        State("customization-locked", game => At(game, "customization").Tap("Helmet").Settle().Tap("Helmet-Crown").Wait(0.3)),
        State("training", game => At(game, "training")),
        State("training-running", game => At(game, "training").Tap("startBtn").Settle().Wait(2.3)),
        State("training_monsters", game => At(game, "training_monsters")),
        State("training_monsters-empty", game => At(game, "training_monsters").Type("monstersOffInput", "unicorn").Settle()),
        State("training_monsters-reward", game => At(AfterHunt(game), "training_monsters")),
        State("training_premium", game => At(game, "training_premium")),
        State("training_premium-active", game => Confirm(At(game, "training_premium").Tap("buyPremiumBtn"))),
        State("battle-simulation", game => Simulation(game)),
        State("popup-offline-countdown", game => Confirm(Simulation(game).Tap("winButton")).Wait(1.2)),
        State("survival", game => At(game, "survival")),
        State("battle-survival", game => Survival(game).Wait(1.5)),
        State("survival-reward", game => ToTheEnd(Survival(game)).Back().Settle()),
        State("shaman", game => Wounded(game).Open("shaman").Wait(1.5)),
        State("shaman-healthy", game => At(game, "shaman")),
        State("shaman-waiting", game => WhileAnswersWait(game.Login()).Open("shaman")),
    ];

    /// <summary>
    /// Called on a game that has logged in, because answers held any earlier would hold up the
    /// login too.
    /// </summary>
    static Driver WhileAnswersWait(Driver game)
    {
        game.HoldsAnswers = true;
        return game;
    }

    /// <summary>
    /// The wait gives the popup time to appear before its button is tapped.
    /// </summary>
    static Driver Confirm(Driver game) => game.Wait(0.3).Tap("actionPopupBtnConfirm").Settle();

    static Driver Simulation(Driver game) => At(game, "training_monsters").Tap("\"Cellar Rat\"").Settle().Wait(1.5);

    static Driver Survival(Driver game) => At(game, "survival").Tap("startSurvBtn").Settle().Settle();

    /// <summary>
    /// Has no fixed duration: it waits for loseButtons, so the fight must end in defeat for the
    /// recipe to go on.
    /// </summary>
    static Driver ToTheEnd(Driver game) => game.Tap("autoButton").WaitUntil(() => game.Has("loseButtons"));

    /// <summary>
    /// Ends in a restart, so the caller has to find its way to a screen again, as At does for
    /// training_monsters-reward.
    /// </summary>
    static Driver AfterHunt(Driver game) => Confirm(Simulation(game).Tap("winButton")).Tap("goOfflineNow").Settle().Restart();

    static Driver Wounded(Driver game)
    {
        // Leaves a third of the health, for example 100 of 300, and does so before the shaman is
        // opened.
        game.Login().Server.Edit(realm => realm.Vitals.Health /= 3);
        return game;
    }
}
