namespace Quelt.Art;

/// <summary>The styled pieces that layouts are composed of.</summary>
public static partial class Ui
{
    /// <summary>Body text that wraps.</summary>
    public static Label Text(string text = "", TextStyle? style = null) => new(text, style ?? TextStyles.Body);

    public static Label Centered(string text = "") => new(text, TextStyles.Centered);

    /// <summary>A muted, centred remark.</summary>
    public static Label Note(string text = "") => new(text, TextStyles.CenteredNote);

    public static Label Heading(string text = "") => new(text, TextStyles.Heading);

    /// <summary>A bold number or name on one line.</summary>
    public static Label Value(string text = "") => new(text, TextStyles.Value);

    public static Image Icon(Picture? picture, float size) => new Image(picture).Sized(size);

    public static Column Column(params IEnumerable<Node> children) => new(children) { Gap = Measures.Gap };

    public static Row Row(params IEnumerable<Node> children) => new(children) { Gap = Measures.Gap };

    /// <summary>A row whose children stand together in its middle.</summary>
    public static Row CenteredRow(params IEnumerable<Node> children) =>
        new(children) { Gap = Measures.Gap, Justify = Justify.Center };

    /// <summary>A row of equally wide children, such as the buttons at the foot of a popup.</summary>
    public static Row Even(params IEnumerable<Node> children) => Row(children.Select(child => child.Grow()));

    public static Grid Grid(int columns, params IEnumerable<Node> children) => new(columns, children) { Gap = Measures.Gap };

    /// <summary>Takes whatever room is left in a row or column.</summary>
    public static Node Spacer() => new Node().Grow();

    public static Column Panel(params IEnumerable<Node> children) =>
        Backing(new(children) { Gap = Measures.Gap, Padding = Measures.WideGap, Background = Skins.Panel });

    /// <summary>A sunken area for texts and things on show.</summary>
    public static Column Well(params IEnumerable<Node> children) =>
        Backing(new(children) { Gap = Measures.Gap, Padding = Measures.WideGap, Background = Skins.Well });

    /// <summary>Lets the views that scroll within a surface fade into it where there is more.</summary>
    static Column Backing(Column surface)
    {
        foreach (var view in surface.Children.OfType<ScrollView>()) view.Backdrop = surface.Background as Skin;
        return surface;
    }

    /// <summary>A panel under a heading with its icon.</summary>
    public static Column Section(Picture icon, Label heading, params IEnumerable<Node> children) =>
        Panel(Row(Icon(icon, 60), heading.Grow())).Holding(children);

    /// <summary>Takes the room that is left in its column and scrolls the content within it.</summary>
    public static ScrollView Scroll(Node content) => new ScrollView(content).Grow();

    public static Image Divider() => new Image(Marks.Divider).Tall(24);

    /// <summary>A framed picture that leads a screen, with whatever stands in or on it.</summary>
    public static Node Illustration(Picture picture, params IEnumerable<Node> over) =>
        Illustration(new Image(picture) { Fit = ImageFit.Cover }, over);

    /// <summary>The same about an image whose picture changes.</summary>
    public static Node Illustration(Image image, params IEnumerable<Node> over) => new(
        new Node([image, .. over]) { Clips = true, ClipCorner = Measures.Corner, Margin = 2 },
        new Image(Skins.InkFrame));

    /// <summary>Something precious before rays of light that stand still.</summary>
    public static Node Radiant(Node thing, Color light) =>
        new(new Image(Marks.Rays) { Color = light }, new Image(Marks.Glow) { Color = light }, thing);

    /// <summary>A text on a dark plate, to be read over a picture.</summary>
    public static Node Plate(Node content) => new(content) { Background = Skins.Shade, Padding = (Measures.WideGap, 10) };

    /// <summary>An amount after the icon of its currency.</summary>
    public static Row Amount(Picture icon, Label amount, float iconSize = 52) => new(Icon(icon, iconSize), amount) { Gap = 10 };

    /// <summary>An amount in a sunken pill: what the player owns of something.</summary>
    public static Row Chip(Picture icon, Label amount) =>
        Amount(icon, amount).With(chip =>
            (chip.Background, chip.Padding, chip.Justify) = (Skins.WellPill, new(14, 8, 26, 8), Justify.Center));

    /// <summary>What an empty list shows; hidden until then. Lay it over the list.</summary>
    public static Column EmptyNote(Picture picture, string text) => new Column(
        new Node(new Image(Marks.Glow) { Color = Palette.Magic.Light.WithAlpha(0.35f) }, Icon(picture, 220)).Sized(360, 300),
        new Label(text, TextStyles.CenteredNote with { Size = 40, Weight = FontWeight.SemiBold }))
    {
        Justify = Justify.Center, Padding = (80, 0), Active = false,
    };

    /// <summary>The red mark that says something waits; hidden until then. Add it to the control that leads there.</summary>
    public static Image Badge() => Icon(Marks.Alert, 50).FloatAt(Anchor.TopRight, 8, 8).Hidden();

    /// <summary>A paper bubble for what somebody says; its tail points down, at a share of its width.</summary>
    public static Node Speech(Node content, float tailAt = 0.2f) => new(
        content, Icon(Marks.Tail, 64).FloatAt(new(tailAt, 0), 0, -57))
    {
        Background = Skins.Paper, Padding = (40, 32),
    };

    /// <summary>A screen under the header: a title with a back button, then its children from top to bottom.</summary>
    public static ScreenFrame Screen(string title, params IEnumerable<Node> children) => Screen(Title(title), children);

    public static ScreenFrame Screen(Label title, params IEnumerable<Node> children) => new(title, children);

    public static Label Title(string text = "") => new(text, TextStyles.Title);
}
