namespace Quelt.Art;

/// <summary>The text styles. Those of one line shrink before they are cut short; the others wrap.</summary>
public static class TextStyles
{
    const float Smallest = 28;

    public static readonly TextStyle Body = new()
    {
        Size = 36, MinSize = Smallest, Color = Palette.Text, NamedColors = new() { Softens = true },
    };

    public static readonly TextStyle Centered = Body with { Align = TextAlign.Center };
    public static readonly TextStyle Note = Body with { Size = 32, Color = Palette.Muted };
    public static readonly TextStyle CenteredNote = Note with { Align = TextAlign.Center };
    public static readonly TextStyle Speech = Body with { Size = 38, Weight = FontWeight.SemiBold, Color = Palette.Script };

    /// <summary>A long text that starts at the top of its box: a log, a letter, the rules.</summary>
    public static readonly TextStyle Prose = Body with { VerticalAlign = VerticalAlign.Top, LineHeight = 1.4f };

    public static readonly TextStyle Line = Body with { Wrap = false, MaxLines = 1 };
    public static readonly TextStyle Subtitle = Line with { Size = 32, Color = Palette.Muted };
    public static readonly TextStyle RowTitle = Line with { Size = 42, Weight = FontWeight.Bold };
    public static readonly TextStyle Value = Line with { Weight = FontWeight.Bold };

    /// <summary>Outlined, so that it reads on any picture.</summary>
    public static readonly TextStyle Outlined = Value with { Outline = 3.5f, Align = TextAlign.Center };
    public static readonly TextStyle Small = Outlined with { Size = Smallest, MinSize = 22 };

    /// <summary>Under the picture of a tile: a word too long for it is split over two lines rather than shrunk far.</summary>
    public static readonly TextStyle TileCaption = Small with
    {
        Size = 30, Wrap = true, MaxLines = 2, WrapsBelow = 0.85f, Hyphenates = true,
    };

    public static readonly TextStyle Caption = Outlined with
    {
        Size = 40, MinSize = 24, Weight = FontWeight.Black, Wrap = true, MaxLines = 2, LineHeight = 1.05f,
    };

    public static readonly TextStyle Heading =
        Line with { Family = FontFamily.Serif, Size = 46, Weight = FontWeight.Bold, Color = Palette.Gold };
    /// <summary>A long title shrinks a little, then takes a second line.</summary>
    public static readonly TextStyle Title = Heading with
    {
        Size = 64, Weight = FontWeight.Black, Align = TextAlign.Center, Outline = 4.5f,
        Wrap = true, MaxLines = 2, WrapsBelow = 0.85f,
    };
    public static readonly TextStyle PopupTitle = Title with { Size = 56, Wrap = true, MaxLines = 2, LineHeight = 1.1f };
}
