/*
 * Builds the popups for notices, questions and long texts, and the indicators for loading and for
 * a lost link. Their nodes are fields, created once; the build methods arrange them and bind their
 * buttons. Afterwards the other methods of MenuManager show or hide them through Active and write
 * their texts just as they open.
 */
namespace Quelt;

public sealed partial class MenuManager
{
    internal readonly Popup infoPopup = new();
    /// <summary>
    /// nameof ties the button's name to the property that returns it, so renaming the property
    /// renames the node too.
    /// </summary>
    internal readonly ConfirmPopup actionPopup = new(Ui.Confirm("Confirm").Named(nameof(actionPopupBtnConfirm)));
    internal readonly Popup infoScrollPopup = new();

    readonly Label infoPopupText = Ui.Centered();
    readonly ScrollView infoPopupScroll = Ui.Scroll(new Node { MinHeight = 130 });
    readonly Node infoPopupInput = new Node().Hidden();
    readonly InputField infoPopupInputField = Ui.Field();
    readonly GameButton infoPopupButton = Ui.Primary("OK").Localized("OK");

    readonly Label infoScrollTxt = Ui.Text("", TextStyles.Prose);
    readonly ScrollView infoScrollView = Ui.Scroll(new Node());

    /// <summary>
    /// Blocks the pointer, so that nothing beneath can be pressed while an answer is awaited. The
    /// small rotator does not, and leaves the screen usable.
    /// </summary>
    readonly Node LoadingRotator = new() { Active = false, BlocksPointer = true };
    readonly Node LoadingRotatorSmall = new() { Active = false };
    readonly Popup networkErrorScreen = new();
    readonly Popup connectingServerScreen = new();

    Label infoPopupTitle => infoPopup.Title;

    Label actionPopupTitle => actionPopup.Title;

    Label actionPopupText => actionPopup.Question;

    GameButton actionPopupBtnConfirm => actionPopup.Yes;

    /// <summary>
    /// The confirm popup goes in bare because its constructor has already arranged it. The
    /// information popup holds its input field from the start, hidden until ToggleInfoPopup asks
    /// for it.
    /// </summary>
    internal IEnumerable<Node> BuildSharedPopups()
    {
        infoPopupScroll.Content.Add(infoPopupText);
        infoScrollView.Content.Add(infoScrollTxt);
        return
        [
            actionPopup,
            infoScrollPopup.Localized("INFORMATION").Closable()
                .Showing(SocialManager.Instance.BuildPlayerCard(), Ui.Well(infoScrollView).Grow()),
            infoPopup.Showing(
                infoPopupScroll, infoPopupInput.Holding(infoPopupInputField), infoPopupButton.Wide(420).Does(HideInfo)),
        ];
    }

    /// <summary>How far above the middle the big rotator stands: clear of the start screen's main button.</summary>
    const float RotatorLift = 140;

    static Image Spinner(float size) => Ui.Icon(Marks.Spinner, size).With(new LoadingRotator());

    /// <summary>
    /// The spinner takes two thirds of the disc, about 145 of 220 or 55 of 84, so a rim stays
    /// visible around it.
    /// </summary>
    static Node Rotator(float size) => new Node(Spinner(size * 0.66f)) { Background = Skins.Medallion }.Sized(size);

    static GameButton GiveUpButton(string captionKey, Action giveUp) => Ui.Plain("").Localized(captionKey).Wide(420).Does(giveUp);

    /// <summary>
    /// GameManager.Instance and WebManager.Instance are read here, while building, and not at the
    /// press, so both must exist by then.
    /// </summary>
    Node BuildIndicators() => new(
        LoadingRotatorSmall.Holding(Rotator(84).At(Anchor.TopRight, -Measures.Margin, -Measures.HeaderHeight - 24))
            .With(new LateAppearance()),
        // The veil shows that the screen beneath waits, and keeps the rotator from passing for a part of a button.
        LoadingRotator.Holding(new Image(Skins.Blackout) { Opacity = 0.45f }, Rotator(220).At(Anchor.Center, 0, RotatorLift)).With(new LateAppearance()),
        networkErrorScreen.Localized("NETWORK_FAILED").Showing(
            Ui.Icon(Icons.Network, 200).With(new Blinking()),
            Ui.Centered().Localized("CHECK_CONNECTION"),
            Spinner(80),
            GiveUpButton("LOGOUT", GameManager.Instance.Logout)),
        connectingServerScreen.Localized("CONNECTING_TO_SERVER").Showing(
            Spinner(150).Inset(30),
            GiveUpButton("CANCEL", WebManager.Instance.CancelConnection)));
}
