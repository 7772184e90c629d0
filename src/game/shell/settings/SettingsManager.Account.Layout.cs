/*
 * Builds the popup for choosing a name and the licence agreement. The Toggle methods of
 * SettingsManager open and close them, and their main buttons lead to SetNickname and
 * AcceptLicence. The name can be put off with a button, but the licence's buttons offer only its
 * links, leaving the game or accepting.
 */
namespace Quelt;

public sealed partial class SettingsManager
{
    static readonly string[] LicenceTerms =
    [
        "<b>Your licence.</b> You may install Thalvor and play it for your own enjoyment. You may not sell it or rent it out.",
        "<b>Your hero.</b> Gold, gems and items exist only within the game and cannot be exchanged for money.",
        "<b>Fair play.</b> Do not cheat, and treat other players with respect. Whoever does not may be muted or blocked.",
        "<b>Your data.</b> We keep your progress and facts about your device in order to run the game. "
        + "You can delete your account in the settings at any time.",
        "<b>No guarantee.</b> The game comes as it is, and its rules and content may change.",
    ];

    internal readonly SlidingPopup nicknamePopup = new("What is your name?");

    readonly SlidingPopup EULAPopup = new("Licence agreement");
    readonly GameButton eulaAccept = Ui.Confirm("Accept", Marks.Check);
    readonly InputField nicknameInput = Ui.Field().Prompting("USERNAME");
    readonly GameButton nicknameConfirm = Ui.Confirm("").Localized("SAVE");

    internal IEnumerable<Node> BuildPopups() => [BuildNicknamePopup(), BuildLicencePopup()];

    Node BuildNicknamePopup()
    {
        // Submitting the field does the same as the save button. Listeners add up, so building
        // this popup twice would send the name twice for each submit.
        nicknameInput.onSubmit.AddListener(_ => SetNickname());
        // SetNickname sends the name and leaves the popup open; of the buttons here, only "LATER"
        // closes it.
        return nicknamePopup.Showing(
            Ui.Icon(Icons.Scroll, 220),
            Ui.Centered("Choose the name by which the other heroes of Thalvor will know you."),
            nicknameInput,
            Ui.Even(
                Ui.Plain("").Localized("LATER").Named("nicknameLater").Does(() => ToggleNickPopup(false)),
                nicknameConfirm.Does(SetNickname)));
    }

    /// <summary>
    /// QuitGame is bound to MenuManager.Instance while the popup is built, so the menu must exist
    /// first. The two links look it up only when pressed.
    /// </summary>
    Node BuildLicencePopup()
    {
        var links = Game.Services.Settings;
        var terms = Ui.Column(LicenceTerms.Select(term => Ui.Text(term, TextStyles.Prose with { Color = Palette.Script })));
        return EULAPopup.Showing(
            new Node(new ScrollView(terms)) { Background = Skins.Paper, Padding = 40 }.Grow(),
            Ui.Even(Link("Terms of use", Icons.Scroll, links.TermsUrl), Link("Privacy", Marks.Lock, links.PrivacyUrl)),
            Ui.Even(Ui.Plain("").Localized("EXIT").Does(MenuManager.Instance.QuitGame), eulaAccept.Does(AcceptLicence)));
    }
}
