/*
 * Lays out, scrolls and paints an input field's text, and finds the text index under a point. The
 * layout, the caret's place and the painted text are kept between frames: Reshape drops all three
 * when the text or style changes, while ShowCaret drops only the caret's place when just that
 * moved. Layout and Caret build them again when next asked. Caret also sets the scroll, so it has
 * to run before TextOrigin places anything.
 */
namespace Quelt.Engine;

// The text is laid out whole and moved under the field's clip, so that the caret is in view.
public partial class InputField
{
    const float CaretWidth = 3;
    const double BlinkSeconds = 0.53;

    readonly TextPainter painted = new();
    TextLayout? layout;
    float layoutWidth;
    Vector2 scroll;
    /// <summary>
    /// Null until the caret is looked for again; a known place also means that the scroll has
    /// already followed it.
    /// </summary>
    Rect? caret;
    double caretSince;
    bool caretLit;

    /// <summary>A field never shrinks or cuts its text, and wraps it only when it is <see cref="MultiLine"/>.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            if (SetLayout(ref field, value)) Reshape();
        }
    } = style;

    /// <summary>Shown while the field is empty.</summary>
    public string Placeholder
    {
        get;
        set
        {
            if (SetLook(ref field, value)) Reshape();
        }
    } = "";

    public Color PlaceholderColor { get; set => SetLook(ref field, value); } = style.Color.WithAlpha(0.45f);

    public Color CaretColor { get; set => SetLook(ref field, value); } = style.Color;

    public Color SelectionColor { get; set => SetLook(ref field, value); } = style.NamedColors.Blue.WithAlpha(0.4f);

    /// <summary>Where the caret stands on the canvas.</summary>
    public Rect CaretBounds => InField(Caret()).Transform(LocalToCanvas);

    bool ShowsPlaceholder => Text.Length == 0 && composition.Length == 0;

    float LineHeight => Style.Size * Style.LineHeight;

    /// <summary>
    /// Leaves room for the caret behind the last letter of a full line.
    /// </summary>
    float TextWidth => Math.Max(0, ContentBounds.Width - CaretWidth);

    CaretMap Carets => new(Layout);

    TextLayout Layout
    {
        get
        {
            if (layout != null && layoutWidth == TextWidth) return layout;
            DropLayout();
            // The composition is laid out as if typed at the caret, though Text does not hold it
            // yet. A line break becomes exactly one space, so indexes stay the same.
            string shown = Text.Insert(editor.Caret, composition);
            layout = new TextLayout(MultiLine ? shown : shown.Replace('\n', ' '), PlainStyle());
            layoutWidth = TextWidth;
            layout.Measure(MultiLine ? Math.Max(TextWidth, Style.Size * 2) : float.PositiveInfinity);
            return layout;
        }
    }

    /// <summary>Where the laid-out text starts in the field. A single line that leaves room is aligned here.</summary>
    Vector2 TextOrigin
    {
        get
        {
            var content = ContentBounds;
            float spare = Math.Max(0, TextWidth - Layout.Size.X);
            // The alignment counts halves of the spare room: with 100 to spare, Left adds 0,
            // Center 100 * 1 / 2 = 50 and Right 100.
            var aligned = MultiLine ? Vector2.Zero : new Vector2(spare * (int)Style.Align, content.Height - LineHeight) / 2;
            return content.TopLeft + aligned - scroll;
        }
    }

    /// <summary>Scrolls a text of many lines; says whether there was anything to scroll.</summary>
    internal bool Wheel(float notches)
    {
        // Settles a pending caret move first; otherwise the next call of Caret would scroll back
        // to the caret and undo the wheel.
        Caret();
        var before = scroll;
        ScrollTo(scroll + new Vector2(0, notches * LineHeight * 2));
        Redraw();
        return scroll != before;
    }

    protected override Vector2 MeasureContent(float availableWidth) =>
        Vector2.Max(new Vector2(0, LineHeight), base.MeasureContent(availableWidth));

    /// <summary>
    /// Lit for the first 0.53 seconds after ShowCaret, dark until 1.06, then lit again.
    /// </summary>
    protected override void OnUpdate() =>
        SetLook(ref caretLit, IsSelected && (int)((Stage.RealTime - caretSince) / BlinkSeconds) % 2 == 0);

    protected override void OnDestroy() => DropLayout();

    protected override void Draw(Painter painter)
    {
        var content = ContentBounds;
        if (!painter.IsVisible(content)) return;
        var caretArea = InField(Caret());
        var outer = painter.BeginClip(MultiLine ? content : content with { Y = 0, Height = Size.Y });
        // Both marks are filled before the text, so that they lie under the letters; the
        // composition gets only a thin underline.
        if (editor.HasSelection) Mark(painter, editor.SelectionStart, editor.SelectionEnd, LineHeight, SelectionColor);
        if (composition.Length > 0) Mark(painter, editor.Caret, editor.Caret + composition.Length, CaretWidth, CaretColor);

        if (!painted.HasText) painted.Take(ShowsPlaceholder ? LayOutPlaceholder() : Layout, painter);
        // TextOrigin aligns by the layout of the typed text, which is empty here and says nothing
        // about the placeholder's width, so its X is replaced.
        if (ShowsPlaceholder) painted.Draw(painter, TextOrigin with { X = content.X }, PlaceholderColor);
        else painted.Draw(painter, TextOrigin, Style.Color);

        if (caretLit && !editor.HasSelection) painter.Fill(caretArea, CaretColor, CaretWidth / 2);
        painter.EndClip(outer);
    }

    /// <summary>
    /// Tags stay in the text as typed, so an index in the layout is also one in the editor.
    /// </summary>
    TextStyle PlainStyle() => Style with { Rich = false, Wrap = MultiLine, MinSize = 0, MaxLines = 0 };

    TextLayout LayOutPlaceholder()
    {
        var placeholder = new TextLayout(Placeholder, PlainStyle());
        placeholder.Measure(TextWidth);
        return placeholder;
    }

    /// <summary>Fills a band of some height along the bottom of the lines, between two places of the text.</summary>
    void Mark(Painter painter, int start, int end, float height, Color color)
    {
        var carets = Carets;
        // A range over several lines gets one band a line, each from the same start and end, which
        // OffsetOf has to keep within that line.
        for (int i = carets.LineOf(start), last = carets.LineOf(end); i <= last; i++)
        {
            var line = Layout.Lines[i];
            float left = carets.OffsetOf(start, line);
            float width = carets.OffsetOf(end, line) - left;
            painter.Fill(InField(new Rect(Layout.Origin(line).X + left, line.Bottom - height, width, height)), color);
        }
    }

    Rect InField(Rect inText) => new(inText.TopLeft + TextOrigin, inText.Size);

    /// <summary>The caret's place in the laid-out text. After each change it is found anew and scrolled into view.</summary>
    Rect Caret()
    {
        // Comes before the cached place is read, because a changed width drops that place with the
        // old layout.
        var text = Layout;
        if (caret is { } known) return known;
        int index = editor.Caret + composition.Length;
        var line = text.Lines[Carets.LineOf(index)];
        float x = text.Origin(line).X + Carets.OffsetOf(index, line);
        var found = new Rect(MultiLine ? Math.Min(x, TextWidth) : x, line.Top, CaretWidth, line.Height);
        caret = found;
        // The smallest scroll that shows the caret's far edge. In content 200 wide, a caret at 250
        // gives 250 + 3 - 200 = 53; a scroll between 53 and 250 stays as it is.
        var least = found.TopLeft + found.Size - ContentBounds.Size;
        ScrollTo(IsSelected ? Vector2.Min(Vector2.Max(scroll, least), found.TopLeft) : Vector2.Zero);
        return found;
    }

    void ScrollTo(Vector2 wanted)
    {
        var most = MultiLine
            ? new Vector2(0, Layout.Size.Y - ContentBounds.Height)
            : new Vector2(Carets.OffsetOf(int.MaxValue, Layout.Lines[0]) - TextWidth, 0);
        // Zero is applied last, since the limit is negative when the text is smaller than the
        // field.
        scroll = Vector2.Max(Vector2.Zero, Vector2.Min(wanted, most));
    }

    /// <summary>
    /// Points above or below the text count for the first or last line. The index fits Text only
    /// while nothing is being composed, which the callers check.
    /// </summary>
    int IndexAt(Vector2 canvasPoint)
    {
        var point = ToLocal(canvasPoint) - TextOrigin;
        int line = Math.Clamp((int)(point.Y / LineHeight), 0, Layout.Lines.Count - 1);
        return Carets.IndexAt(line, point.X - Layout.Origin(Layout.Lines[line]).X);
    }

    void ShowCaret()
    {
        caret = null;
        caretSince = Stage.RealTime;
        caretLit = IsSelected;
        Redraw();
    }

    void Reshape()
    {
        DropLayout();
        ShowCaret();
    }

    void DropLayout()
    {
        // Draw takes a layout only when nothing is painted yet, so without this the old text would
        // stay on screen.
        painted.Clear();
        (layout, caret) = (null, null);
    }
}
