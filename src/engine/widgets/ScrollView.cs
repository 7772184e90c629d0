namespace Quelt.Engine;

/// <summary>A window onto content that is longer than it, moved by the wheel and by dragging. Short content fills it.</summary>
public class ScrollView : Node, IDraggable
{
    const float WheelStep = 170, WheelSpeed = 18;
    const float Friction = 3, SlowestGlide = 20;
    const float ThumbWidth = 8, ShortestThumb = 70;

    /// <summary>How far into the view an edge fades, at most a third of its length.</summary>
    const float FadeLength = 110;

    float offset, velocity, wheelLeft, draggedThisFrame;
    bool dragging;
    Skin? fadeAtStart, fadeAtEnd;

    public ScrollView(Node content) : base(content) => (Content, Clips, BlocksPointer) = (content, true, true);

    public Node Content { get; }

    public bool Horizontal { get; init; }

    /// <summary>
    /// The surface that the view stands on. Given one, an edge beyond which more content lies fades into its colour there,
    /// so that text or a row cut off at the edge reads as going on rather than as ending.
    /// </summary>
    public Skin? Backdrop
    {
        get;
        set
        {
            field = value;
            (fadeAtStart, fadeAtEnd) = value is null ? (null, null) : (
                new Skin(value.Top, value.Top.WithAlpha(0)) { Sideways = Horizontal },
                new Skin(value.Bottom.WithAlpha(0), value.Bottom) { Sideways = Horizontal });
        }
    }

    /// <summary>Whether the view shows by itself that there is more to scroll to.</summary>
    public bool CuesMore => Backdrop is not null;

    public Color ThumbColor { get; init; } = Color.White.WithAlpha(0.22f);

    /// <summary>
    /// How far the content is scrolled. It is only held within the content at the next layout, so it survives a rebuild.
    /// </summary>
    public float Offset
    {
        get => Math.Clamp(offset, 0, MaxOffset);
        set
        {
            Halt();
            offset = value;
            InvalidateLayout();
        }
    }

    public float MaxOffset => Math.Max(0, Along(Content.Size + Content.Margin.Size) - Along(ContentBounds.Size));

    public bool IsAtEnd => Offset >= MaxOffset - 1;

    public void ScrollToStart() => Offset = 0;

    public void ScrollToEnd() => Offset = float.MaxValue;

    /// <summary>Scrolls as little as it takes to show a node of the content.</summary>
    public void ScrollIntoView(Node node)
    {
        Stage.Layout();
        if (!Matrix3x2.Invert(LocalToCanvas, out var toLocal)) return;
        var bounds = node.CanvasBounds.Transform(toLocal);
        var before = Along(bounds.TopLeft - ContentBounds.TopLeft);
        var beyond = before + Along(bounds.Size - ContentBounds.Size);
        Offset += before < 0 ? before : Math.Clamp(beyond, 0, before);
    }

    bool IDraggable.BeginDrag(Vector2 moved) => dragging = MaxOffset > 0 && Math.Abs(moved.X) > Math.Abs(moved.Y) == Horizontal;

    void IDraggable.Drag(Vector2 point, Vector2 step)
    {
        draggedThisFrame -= Along(step);
        MoveTo(Offset - Along(step));
    }

    void IDraggable.EndDrag() => dragging = false;

    internal void Halt() => (velocity, wheelLeft) = (0, 0);

    /// <summary>Says whether there is anything to scroll.</summary>
    internal bool Wheel(float notches)
    {
        velocity = 0;
        wheelLeft = Math.Clamp(wheelLeft + notches * WheelStep, -Offset, MaxOffset - Offset);
        return MaxOffset > 0;
    }

    /// <summary>Called when another part of the content has come into view.</summary>
    protected virtual void OnViewChanged() { }

    protected override void OnUpdate()
    {
        var seconds = Stage.RealDeltaTime;
        if (dragging && seconds > 0)
        {
            velocity = float.Lerp(velocity, draggedThisFrame / seconds, Math.Min(1, seconds * 20));
        }
        else if (Math.Abs(velocity) > SlowestGlide)
        {
            MoveTo(Offset + velocity * seconds);
            velocity *= Offset <= 0 || IsAtEnd ? 0 : MathF.Exp(-Friction * seconds);
        }
        else if (wheelLeft != 0)
        {
            var step = Math.Abs(wheelLeft) < 1 ? wheelLeft : wheelLeft * (1 - MathF.Exp(-WheelSpeed * seconds));
            wheelLeft -= step;
            MoveTo(Offset + step);
        }

        draggedThisFrame = 0;
    }

    protected override void OnDisable() => Halt();

    protected override Vector2 MeasureContent(float availableWidth) =>
        Content.Measure(Horizontal ? float.PositiveInfinity : availableWidth);

    protected override void ArrangeChildren(Rect content)
    {
        var wanted = MeasureContent(content.Width);
        Content.Place(Horizontal
            ? content with { Width = Math.Max(content.Width, wanted.X) }
            : content with { Height = Math.Max(content.Height, wanted.Y) });
        PlaceFloatingChildren();
        MoveTo(offset);
    }

    protected override void DrawOver(Painter painter)
    {
        if (MaxOffset < 1) return;
        var track = Along(Size);
        if (fadeAtStart is not null && fadeAtEnd is not null)
        {
            var fade = Math.Min(FadeLength, track / 3);
            var across = Horizontal ? Size.Y : Size.X;
            if (Offset > 1) painter.Draw(fadeAtStart, Horizontal ? new Rect(0, 0, fade, across) : new Rect(0, 0, across, fade));
            if (!IsAtEnd)
            {
                painter.Draw(fadeAtEnd, Horizontal ? new Rect(track - fade, 0, fade, across) : new Rect(0, track - fade, across, fade));
            }
        }

        var length = Math.Max(ShortestThumb, track * track / (track + MaxOffset));
        var start = (track - length) * Offset / MaxOffset;
        var thumb = Horizontal
            ? new Rect(start, Size.Y - ThumbWidth, length, ThumbWidth)
            : new(Size.X - ThumbWidth, start, ThumbWidth, length);
        painter.Fill(thumb, ThumbColor, ThumbWidth / 2);
    }

    float Along(Vector2 vector) => Horizontal ? vector.X : vector.Y;

    void MoveTo(float wanted)
    {
        offset = Math.Clamp(wanted, 0, MaxOffset);
        Content.Position = Horizontal ? new(-offset, 0) : new(0, offset);
        OnViewChanged();
    }
}
