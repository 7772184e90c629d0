/*
 * Builds one step of the podium as a button that starts inactive: a stone block whose height
 * depends on the place, a metal cap along its top, and the winner's figure above. The constructor
 * fixes the place; Show then fills in a winner, activates the button and makes a tap ask for that
 * player's card.
 */
using Quelt.Utils;

namespace Quelt;

/// <summary>One of the last season's winners on a step of the podium.</summary>
public sealed class PodiumPlace : Button
{
    const float Foothold = 14, CapHeight = 30;

    static readonly Skin Block = new(Palette.Stone.Light, Palette.Stone.Dark) { Outline = (Measures.Outline, Palette.Ink) };
    /// <summary>
    /// Indexed by place minus one, so places 1 to 3 are valid and another throws.
    /// </summary>
    static readonly (float Height, Skin Cap)[] Steps =
        [(164, Cap(Palette.Gilt)), (130, Cap(Palette.Silver)), (104, Cap(Palette.Bronze))];

    readonly HeroFigure figure = new HeroFigure().Sized(240, 272);
    readonly Label nickname = Ui.Text("", TextStyles.Small with { Size = 30, Rich = false });

    public PodiumPlace(int place)
    {
        var (height, cap) = Steps[place - 1];
        var plaque = new Row(Ui.Icon(CommunityPictures.Medal(place), 58), nickname)
        {
            Background = Block, Justify = Justify.Center, Gap = 4, Padding = new(8, CapHeight - 6, 14, 4), Margin = (6, 0),
        };
        var step = new Node(plaque, new Image(cap).Tall(CapHeight).At(Anchor.TopEdge));
        // The figure's feet sink Foothold into the step: for first place it stands at 164 - 14 =
        // 150.
        Add(new Node(step.Tall(height).At(Anchor.BottomEdge), figure.At(Anchor.Bottom, 0, height - Foothold)));
        (Width, Height, Active) = (324, 460, false);
        this.Styled(Surface.Bare);
    }

    public void Show(WinnerArena winner)
    {
        figure.TryLoad(winner.avatar);
        (nickname.Text, Active) = (winner.nickname, true);
        this.Does(() => SocialManager.AskForPlayerCard(winner._id, "season"));
    }

    static Skin Cap(Shades metal) => new(metal.Light, metal.Dark) { Corner = 12, Outline = (Measures.Outline, Palette.Ink) };
}
