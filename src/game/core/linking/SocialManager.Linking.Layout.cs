/*
 * Lays out the popup in which the player picks one of two characters after a link conflict. The
 * first card is for the character found on the account, the second for the one being played. The
 * cards start without text or action; OfferCharacters fills them for each conflict, whichever
 * provider it came from.
 */
namespace Quelt;

public sealed partial class SocialManager
{
    internal readonly Popup facebookConnectPopup = new("Choose your character");

    readonly Button fbConnectFirstBtn = new(), fbConnectSecondBtn = new();
    readonly Label fbConnectFirstTxt = CharacterLines(), fbConnectSecondTxt = CharacterLines();
    readonly HeroPortrait currentCharacter = new();

    internal Node BuildCharacterChoice() => facebookConnectPopup.Closable().Showing(
        Ui.Centered("This account already has a character. Tap the one you want to keep."),
        CharacterCard(fbConnectFirstBtn, Ui.Icon(Icons.Link, 120), fbConnectFirstTxt),
        Ui.Text("or", TextStyles.Heading with { Align = TextAlign.Center }),
        CharacterCard(fbConnectSecondBtn, currentCharacter.Inset(9), fbConnectSecondTxt),
        Ui.Text("The other character will be lost.", TextStyles.CenteredNote with { Color = Palette.Bad }));

    /// <summary>
    /// OfferCharacters writes three lines, which leaves room for one of them to wrap.
    /// </summary>
    static Label CharacterLines() => Ui.Text("", TextStyles.Body with { Weight = FontWeight.Bold, MaxLines = 4 });

    static Button CharacterCard(Button button, Node picture, Label lines) => button
        .Holding(Ui.Row(new Node(picture) { Background = Skins.Medallion }.Sized(180), lines.Grow(), Ui.Icon(Marks.Forward, 56)))
        .Padded(Measures.WideGap).Styled(Surface.Row);
}
