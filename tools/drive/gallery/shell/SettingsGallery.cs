/*
 * Recipes for the settings and the popups about the account. The two deletion exhibits make the
 * same tap and differ in the wait alone, so their names hold while the countdown ends between 2
 * and 10.1 seconds. The licence popup needs no login.
 */
namespace Quelt.Drive;

/// <summary>The settings screen, and the popups about the account.</summary>
sealed class SettingsGallery : Gallery
{
    public override IEnumerable<Exhibit> Exhibits =>
    [
        State("settings", game => Settings(game)),
        State("settings-account", game => Settings(game).Scroll("toggleSound", 40)),
        State("settings-languages", game => Settings(game).Tap("langDropdown")),
        State("settings-russian", game => Settings(game).Tap("langDropdown").Tap("\"Русский\"").Back()),
        State("popup-licence", game => game.Wait(1)),
        State("popup-nickname", AskForNickname),
        State("popup-delete-countdown", game => Settings(game).Tap("deleteAccount").Wait(2)),
        State("popup-delete-confirm", game => Settings(game).Tap("deleteAccount").Wait(10.1)),
    ];

    static Driver Settings(Driver game) => game.Login().Open("settings");

    static void AskForNickname(Driver game)
    {
        game.Login();
        // Opened through the manager, whose screen is there after the login; the wait comes before
        // typing into the popup's field.
        SettingsManager.Instance.ToggleNickPopup(true);
        game.Wait(1).Type("nicknameInput", "Aldric");
    }
}
