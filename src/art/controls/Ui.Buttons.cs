namespace Quelt.Art;

public static partial class Ui
{
    /// <summary>The one main action of a screen or popup.</summary>
    public static GameButton Primary(string caption, Picture? icon = null) => new(Surface.Primary, caption, icon);

    public static GameButton Confirm(string caption, Picture? icon = null) => new(Surface.Confirm, caption, icon);

    public static GameButton Danger(string caption, Picture? icon = null) => new(Surface.Danger, caption, icon);

    public static GameButton Plain(string caption, Picture? icon = null) => new(Surface.Plain, caption, icon);

    /// <summary>An action that is paid for in gems.</summary>
    public static GameButton Gem(string caption, Picture? icon = null) => new(Surface.Gem, caption, icon);

    /// <summary>A square or round button that shows only a picture.</summary>
    public static Button IconButton(Picture icon, Surface? surface = null, float size = Measures.Touch) =>
        new Button(Icon(icon, size * 0.62f)).Sized(size).Styled(surface ?? Surface.Plain);

    /// <summary>A way into a screen: a picture over a caption.</summary>
    public static Button Tile(Picture icon, string caption, Surface? surface = null)
    {
        var picture = new Image(icon) { MinHeight = 70 };
        var face = new Column(picture.Grow(), new Label(caption, TextStyles.TileCaption)) { Gap = 2 };
        return new Button(face).Padded(new(8, 14, 8, 10)).Styled(surface ?? Surface.Row);
    }

    /// <summary>Gives any control the looks of a surface. Its first child dims while disabled and dips while pressed.</summary>
    public static T Styled<T>(this T control, Surface surface) where T : Control
    {
        control.StateChanged += () => Restyle(control, surface);
        Restyle(control, surface);
        return control;
    }

    internal static void Restyle(Control control, Surface surface)
    {
        control.Background = surface.For(control);
        if (control.Children is not [var face, ..]) return;
        face.Opacity = control.Interactable ? 1 : 0.5f;
        face.Y = control.IsPressed ? -3 : 0;
    }
}
