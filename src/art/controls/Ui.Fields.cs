/*
 * Builds text fields with a sunken look that follows their state. Field and SearchField both go
 * through Framed, which sets the resting look and subscribes a handler that picks the outline and
 * opacity at each later change.
 */
namespace Quelt.Art;

public static partial class Ui
{
    const float FieldHeight = 96;

    static readonly Skin FocusedField = OutlinedWell(Palette.Gilt.Dark), HoveredField = OutlinedWell(Palette.Raised.Light);

    /// <summary>A sunken field of one line.</summary>
    public static InputField Field(string placeholder = "") =>
        new InputField(TextStyles.Body) { Placeholder = placeholder }.Framed();

    /// <summary>
    /// Field has already set the usual padding, so this one replaces it: 92 on the left keeps the
    /// text clear of the icon floating there.
    /// </summary>
    public static InputField SearchField(string placeholder) => Field(placeholder)
        .Padded(new(92, 12, Measures.WideGap, 12))
        .Holding(Icon(Marks.Search, 48).FloatAt(Anchor.Left, Measures.WideGap));

    /// <summary>Gives a field that was set up by hand the look of the others.</summary>
    public static InputField Framed(this InputField field, float height = FieldHeight)
    {
        (field.Height, field.Padding, field.Background) = (height, (Measures.WideGap, 12), Skins.Well);
        field.StateChanged += () =>
        {
            // Selection wins over hovering, so a field in use keeps its golden outline under the
            // pointer.
            field.Background = field.IsSelected ? FocusedField : field.IsHovered ? HoveredField : Skins.Well;
            field.Opacity = field.Interactable ? 1 : 0.5f;
        };
        return field;
    }

    static Skin OutlinedWell(Color line) => new(Palette.Well.Light, Palette.Well.Dark) { Corner = 16, Outline = (3, line) };
}
