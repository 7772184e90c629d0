namespace Quelt.Drive;

/// <summary>Linking an account, the games service's record and the invitation to a review.</summary>
sealed class AccountsGallery : Gallery
{
    public override IEnumerable<Exhibit> Exhibits =>
    [
        State("popup-character-choice", game => MeetOtherCharacter(game)),
        State("popup-character-confirm", game => MeetOtherCharacter(game).Tap("fbConnectFirstBtn")),
        State("popup-account-linked", game => game.Login().Open("settings").Tap("googleConnected")),
        State("popup-games-record", game => GamesRecord(game)),
        State("popup-games-record-empty", game => GamesRecord(game)).AsNewHero(),
        State("popup-review", game => game.Login().Open("settings").Tap("writeReview")),
    ];

    static Driver GamesRecord(Driver game) => game.Login("signInGoogle").Open("settings").Tap("gamesRecord");

    static Driver MeetOtherCharacter(Driver game) =>
        game.Login("signInGoogle").Disconnect("Empty").Login().Open("settings").Tap("googleConnected").Wait(0.5);
}
