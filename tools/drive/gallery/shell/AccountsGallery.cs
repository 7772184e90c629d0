/*
 * Recipes for linking an account and for the popups of the games service. Achievements signs in
 * with signInGoogle before opening its screen, while the recipes that start in the settings use
 * the login's default.
 */
namespace Quelt.Drive;

/// <summary>Linking an account, the games service's record and the invitation to a review.</summary>
sealed class AccountsGallery : Gallery
{
    public override IEnumerable<Exhibit> Exhibits =>
    [
        State("popup-character-choice", game => MeetOtherCharacter(game)),
        State("popup-character-confirm", game => MeetOtherCharacter(game).Tap("fbConnectFirstBtn")),
        State("popup-account-linked", game => game.Login().Open("settings").Tap("googleConnected")),
        State("popup-games-scores", game => Achievements(game).Tap("leaderboardsGoogle")),
        State("popup-games-achievements", game => Achievements(game).Tap("achievementsGoogle")),
        State("popup-games-achievements-empty", game => Achievements(game).Tap("achievementsGoogle")).AsNewHero(),
        State("popup-review", game => game.Login().Open("settings").Tap("writeReview")),
    ];

    static Driver Achievements(Driver game) => game.Login("signInGoogle").Open("achievements");

    /// <summary>
    /// Two logins are needed to make two characters meet. The first goes through signInGoogle, the
    /// second does not, and tapping googleConnected then brings up the choice; with a single login
    /// the same tap gives popup-account-linked.
    /// </summary>
    static Driver MeetOtherCharacter(Driver game) =>
        game.Login("signInGoogle").Disconnect("Empty").Login().Open("settings").Tap("googleConnected").Wait(0.5);
}
