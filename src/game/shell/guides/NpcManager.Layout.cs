/*
 * Lays out the dialog in which a guide introduces a screen, and the help button that calls the
 * guide back. BuildDialog stacks a dimming layer and a column of portrait and text frame inside
 * popupObject, which stays inactive until a guide slides in. The frame holds two text areas,
 * scrollRect and dynamicRect, of which at most one is active; SetNpcContent types into the
 * matching animator.
 */
namespace Quelt;

public sealed partial class NpcManager
{
    const float FigureWidth = 660, FigureHeight = 840, HiddenWaist = 70;

    static readonly TextStyle Words = TextStyles.Speech with { VerticalAlign = VerticalAlign.Top };

    readonly Image dimm = new(Skins.Blackout) { Opacity = 0 };
    /// <summary>
    /// Catches presses beside the frame: CloseOnTapBeside closes the dialog only if the press
    /// landed on this very node.
    /// </summary>
    readonly Node popupObject = new() { Active = false, BlocksPointer = true };
    readonly Column npcObject = new() { Anchor = Anchor.BottomEdge, Margin = new(44, 0, 44, 190) };
    readonly Image figure = new();
    readonly TextAnimator npcName = new(Ui.Title()) { highlightColor = Palette.Text };
    readonly TextAnimator scrollText = new(Ui.Text("", Words)), dynamicText = new(Ui.Text("", Words));
    readonly ScrollView scrollRect = new(new Node())
    {
        Height = 420, Active = false, Backdrop = Skins.Paper, ThumbColor = Palette.Ink.WithAlpha(0.3f),
    };
    readonly Node dynamicRect = new() { MinHeight = 262, Active = false };
    readonly GameButton closeGuide = Ui.Primary("OK").Localized("OK");

    internal Node BuildDialog()
    {
        // A field initializer cannot refer to another instance field, so the label joins the
        // scroll view here.
        scrollRect.Content.Add(scrollText.label);
        return popupObject.Holding(dimm, npcObject.Holding(BuildPortrait(), BuildFrame()));
    }

    /// <summary>Puts a help button into the title bar of a screen that has a guide.</summary>
    internal void OfferHelp(ScreenEntry screen, Node panel)
    {
        // No kind means no guide, hence no button. The kind can differ from the screen's name:
        // guild_boss asks for boss_guild.
        if (Guide.KindOf(screen) is not { } kind) return;
        var help = Ui.IconButton(Marks.Help, size: 92).Named("guideHelp").Does(() => Help(screen, kind));
        panel.Find<ScreenFrame>()?.WithActions(help);
    }

    /// <summary>
    /// The node is 840 - 70 = 770 tall but the figure in it is 840, so its lowest 70 hang over
    /// towards the frame below.
    /// </summary>
    Node BuildPortrait() => new Node(
        new Image(Marks.Glow) { Color = Palette.Gold.WithAlpha(0.4f) }.Sized(1000).FloatAt(Anchor.Center, 0, -40),
        figure.Sized(FigureWidth, FigureHeight).FloatAt(Anchor.Top)).Tall(FigureHeight - HiddenWaist);

    Column BuildFrame() => new(
        npcName.label.Tall(84),
        new Node(scrollRect, dynamicRect.Holding(dynamicText.label)) { Background = Skins.Paper, Padding = (40, 30) },
        closeGuide.Wide(420).Does(HideNpcDialog))
    {
        Background = Skins.Popup, Padding = new(32, 26, 32, 36), Gap = 20,
    };

    // Keeps the line that is being typed a little above the frame's lower edge.
    void FollowTyping() => scrollRect.Offset = scrollText.Progress * scrollRect.Content.Size.Y - scrollRect.Size.Y * 0.7f;
}
