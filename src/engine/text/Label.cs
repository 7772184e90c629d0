using System.Diagnostics.CodeAnalysis;

namespace Quelt.Engine;

/// <summary>Shows rich text inside its box: wrapped, then shrunk, then ended with an ellipsis, as its style allows.</summary>
public class Label(string? text, TextStyle style) : Node, IColored
{
    readonly TextPainter painted = new();
    string text = text ?? "";
    TextStyle style = style;
    TextLayout? layout;
    bool isShaped;
    Vector2 paintedBox;

    // The least width at which the text has been measured; without one, no layout depends on the text.
    float? narrowestRoom;

    /// <summary>The text with its markup. Null counts as empty.</summary>
    [AllowNull]
    public string Text
    {
        get => text;
        set
        {
            if (SetLook(ref text, value ?? "")) Reshape();
        }
    }

    /// <summary>Its colour is always the label's <see cref="Color"/>.</summary>
    public TextStyle Style
    {
        get => style.Color == Color ? style : style with { Color = Color };
        set
        {
            Color = value.Color;
            if (SetLook(ref style, value)) Reshape();
        }
    }

    /// <summary>The colour of text outside colour tags. Its alpha fades the whole text, outline included.</summary>
    public Color Color { get; set => SetLook(ref field, value); } = style.Color;

    /// <summary>How many characters of <see cref="PlainText"/> are drawn. The rest keep their room, so no word moves.</summary>
    public int MaxVisibleCharacters
    {
        get;
        set
        {
            if (SetLook(ref field, value)) painted.Clear();
        }
    } = int.MaxValue;

    /// <summary>The text without its tags.</summary>
    public string PlainText => Layout.Text.Plain;

    public int CharacterCount => PlainText.Length;

    /// <summary>The size at which the text is shown in the present box, after any shrinking.</summary>
    public float FittedSize => Fitted().Scale * style.Size;

    /// <summary>How many lines the text takes in the present box.</summary>
    public int LineCount => Fitted().Lines.Count;

    /// <summary>Whether the present box is too small to show all of the text.</summary>
    public bool IsTruncated => Fitted().IsTruncated;

    /// <summary>Whether the text holds a character that no font has.</summary>
    public bool HasMissingGlyphs => Layout.HasMissingGlyphs;

    /// <summary>Whether a tag is shown instead of being obeyed. Escaped text does not count.</summary>
    public bool ShowsRawMarkup => RichText.LeavesTags(text, style);

    TextLayout Layout
    {
        get
        {
            if (!isShaped) layout?.Shape(text, style);
            isShaped = true;
            return layout ??= new TextLayout(text, style);
        }
    }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        narrowestRoom = Math.Min(availableWidth, narrowestRoom ?? availableWidth);
        return Vector2.Max(Layout.Measure(availableWidth), base.MeasureContent(availableWidth));
    }

    protected override void Draw(Painter painter)
    {
        var content = ContentBounds;
        if (text.Length == 0 || !painter.IsVisible(content.Shrink(-style.Outline - style.Shadow))) return;
        if (!painted.HasText || content.Size != paintedBox) painted.Take(Fitted(), painter, MaxVisibleCharacters);
        paintedBox = content.Size;
        painted.Draw(painter, content.TopLeft, Color);
    }

    protected override void OnDestroy() => painted.Clear();

    TextLayout Fitted()
    {
        Layout.Fit(ContentBounds.Size);
        return Layout;
    }

    // A countdown changes its text all the time and its size hardly ever; that must not lay out the screen again.
    void Reshape()
    {
        isShaped = false;
        painted.Clear();
        if (narrowestRoom is not { } room) return;
        var former = layout?.Measure(float.PositiveInfinity);
        var size = Layout.Measure(float.PositiveInfinity);
        if (size.X <= room && size == former) return;
        narrowestRoom = null;
        InvalidateLayout();
    }
}
