/*
 * Builds a tab whose chosen look is a raised plate, a golden line and a golden caption, switched
 * together by IsChosen. The plate's Active flag is itself the stored state, so there is no second
 * field to keep in step.
 */
namespace Quelt.Art;

/// <summary>One tab of a <see cref="TabStrip"/>: a caption, an icon or both.</summary>
public sealed class Tab : Button
{
    static readonly Skin Chosen = new(Palette.Raised.Light, Palette.Raised.Dark) { Corner = 17 };

    readonly Image mark = new(Chosen);
    readonly Image line = new Image(Skins.GoldLine).Tall(7).At(Anchor.BottomEdge).Inset((26, 0));

    public Tab(string caption, Picture? icon = null)
    {
        var style = TextStyles.Value with { Align = TextAlign.Center, MinSize = 24 };
        var picture = Ui.Icon(icon, 58).With(image => image.Active = icon is not null);
        Caption = new Label(caption, style) { Active = caption.Length > 0 };
        var face = new Row(picture, Caption) { Gap = 8, Justify = Justify.Center };
        // One node wraps plate, line and face because Styled dims and dips only the first child;
        // this way they move as one.
        Add(new Node(mark, line, face.Padded((8, 0))));
        this.Styled(Surface.Bare);
    }

    public Label Caption { get; }

    public bool IsChosen
    {
        get => mark.Active;
        set => (mark.Active, line.Active, Caption.Color) = (value, value, value ? Palette.Gold : Palette.Text);
    }
}
