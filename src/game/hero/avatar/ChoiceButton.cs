namespace Quelt;

/// <summary>A tab, a part or a paint of the avatar editor. The chosen one wears a golden frame.</summary>
public sealed class ChoiceButton : Button
{
    readonly Image frame = new Image(Skins.GoldFrame).Hidden();

    /// <param name="caption">What it stands for, under its picture.</param>
    public ChoiceButton(Picture picture, Surface surface, float inset, string? caption = null)
    {
        Node face = caption is null
            ? new Image(picture).Inset(inset)
            : new Column(new Image(picture).Grow(), new Label(caption, TextStyles.TileCaption)) { Gap = 2 }.Inset(inset);
        AddRange([face, frame]);
        this.Styled(surface);
    }

    public bool IsChosen { get => frame.Active; set => frame.Active = value; }

    /// <summary>Marks it as not yet owned.</summary>
    public void ShowPrice(int price) => AddRange(
    [
        Ui.Icon(Marks.Lock, 44).FloatAt(Anchor.TopRight, -6, -6),
        Ui.Amount(Icons.BeautyStone, Ui.Text($"{price}", TextStyles.Small), 36)
            .With(tag => (tag.Background, tag.Padding, tag.Gap) = (Skins.Shade, (10, 0), 4)).FloatAt(Anchor.Bottom, 0, 8),
    ]);
}
