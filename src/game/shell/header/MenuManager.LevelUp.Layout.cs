/*
 * Builds the level-up banner: three background layers and, as their sibling, a badge with wings,
 * medal, number and title. They are kept apart because LevelUpAnimation fades the layers but moves
 * the badge. The popup starts inactive and ignores the pointer, so the game can still be used
 * beneath it.
 */
namespace Quelt;

public sealed partial class MenuManager
{
    readonly Node LevelUpPopup = new() { Active = false, IgnoresPointer = true };
    readonly Column LevelUpPopupBadge = new() { Anchor = Anchor.Middle, Padding = (60, 0) };
    readonly Node LevelUpBg1 = new() { Background = Skins.Dim };
    readonly Image LevelUpBg2 = new(Marks.Glow) { Color = Palette.Gold };
    readonly Node LevelUpBg3 = new(Motion.Sunburst(Palette.Gold, 1080));
    readonly Image LevelUpBgCore1 = new(Brand.LevelWings), LevelUpBgCore2 = new(Brand.LevelMedal);
    /// <summary>
    /// Number and title stay empty until LevelUpAnimation writes them.
    /// </summary>
    readonly Label LevelUpTxt = Ui.Text("", TextStyles.Title with { Size = 170, Color = Palette.Text, Outline = 10 });
    readonly Label LevelUpTitleTxt = Ui.Text("", TextStyles.PopupTitle with { Size = 66 });

    Node BuildLevelUpBanner() => LevelUpPopup.Holding(
        LevelUpBg1,
        LevelUpBg2.Sized(1000).At(Anchor.Center, 0, 90),
        LevelUpBg3.At(Anchor.Fill, 0, 90),
        LevelUpPopupBadge.Holding(
            new Node(LevelUpBgCore1, LevelUpBgCore2.Sized(420), LevelUpTxt.Sized(250, 220)).Sized(900, 500),
            Ui.Plate(LevelUpTitleTxt).Padded(Measures.WideGap)));
}
