/*
 * Lays out the mailbox and the screen of a single letter. Both are built around controls kept as
 * fields, which UpdateMails and UpdateMailPreview fill once the server answers; BuildMailbox also
 * arranges for the letters to be forgotten when the session ends.
 */
namespace Quelt;

public sealed partial class SocialManager
{
    readonly PagedList mailMenu = new(CommunityPictures.OpenLetter, "Your mailbox is empty");

    readonly Label mailTopic = Ui.Text("", TextStyles.PopupTitle with { Color = Palette.Script, Outline = 0 });
    readonly Label mailTime =
        Ui.Text("", TextStyles.Subtitle with { Color = Palette.Script.WithAlpha(0.7f), Align = TextAlign.Center });
    readonly Label mailDescription =
        Ui.Text("", TextStyles.Prose with { Family = FontFamily.Serif, Size = 40, LineHeight = 1.25f, Color = Palette.Script });
    readonly ScrollView mailScroll = Ui.Scroll(new Node());
    /// <summary>
    /// Hidden until a mail brings a reward that ShowMailReward can show.
    /// </summary>
    readonly Row mailItemPreview = new() { Active = false, Background = Skins.Panel, Padding = Measures.WideGap, Gap = 20 };
    readonly ItemSlot mailItemPreviewSlot = new ItemSlot().Sized(190);
    readonly GameButton mailItemClaim = Ui.Primary("Claim reward", Icons.Gift);

    /// <summary>
    /// The caption alone, which switches between claiming and claimed while the icon stays.
    /// </summary>
    Label mailItemClaimTxt => mailItemClaim.Caption;

    internal Node BuildMailbox()
    {
        Session.OnEnd(ForgetMails);
        return Ui.Screen("Mailbox", Ui.Illustration(CommunityPictures.Post).Tall(300), mailMenu);
    }

    internal Node BuildMailPreview()
    {
        // Only the description scrolls; topic and time stay in view above a long letter.
        mailScroll.Content.Add(mailDescription);
        var seal = Ui.Icon(CommunityPictures.Seal, 120).FloatAt(Anchor.BottomRight, 8, -8);
        var letter = new Column(mailTopic, mailTime, Ui.Divider(), mailScroll, seal)
        {
            Background = Skins.Paper, Padding = (56, 36), Gap = Measures.Gap,
        };
        return Ui.Screen(
            "Mail",
            Ui.Illustration(CommunityPictures.Post).Tall(300),
            letter.Grow(),
            mailItemPreview.Holding(mailItemPreviewSlot, mailItemClaim.Grow()));
    }
}
