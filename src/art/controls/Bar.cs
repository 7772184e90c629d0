namespace Quelt.Art;

/// <summary>A bar that glides to its fill, with a text on it if it is given one.</summary>
public sealed class Bar : Node
{
    const float GlideSpeed = 9, Border = 4;

    /// <summary>The least height at which a caption has air around it. A thinner bar has its numbers beside it.</summary>
    const float Captioned = 54;

    readonly Picture fill;
    float shown;

    public Bar(Picture fill, float height = Captioned)
    {
        (this.fill, Height, Background) = (fill, height, Skins.WellPill);
        var style = TextStyles.Small with { Size = Math.Max(height, Captioned) * 0.54f, Outline = 3 };
        Caption = Add(new Label("", style) { Floats = true, Anchor = Anchor.Middle, Height = 48, Margin = (16, 0) });
    }

    public Label Caption { get; }

    /// <summary>From 0 to 1; what is not a number counts as 0.</summary>
    public float FillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; }

    /// <summary>Fills it by a share of a whole; of a whole of nothing it shows nothing.</summary>
    public void Show(double part, double whole) => FillAmount = whole > 0 ? (float)(part / whole) : 0;

    /// <summary>The same, with "part/whole" as its caption.</summary>
    public void ShowCount(long part, long whole)
    {
        Show(part, whole);
        Caption.Text = $"{part}/{whole}";
    }

    /// <summary>Ends the glide at once.</summary>
    public void Snap() => SetLook(ref shown, FillAmount);

    protected override void OnEnable() => Snap();

    protected override void OnUpdate()
    {
        var left = FillAmount - shown;
        SetLook(ref shown, Math.Abs(left) < 0.002f ? FillAmount : shown + left * Math.Min(1, Stage.RealDeltaTime * GlideSpeed));
    }

    // The whole bar's picture serves every length: its left part, and its round right end moved up to meet it.
    protected override void Draw(Painter painter)
    {
        var whole = ContentBounds.Shrink(Border);
        if (shown <= 0 || whole.IsEmpty) return;
        var cap = whole.Height / 2;
        var body = Math.Max(cap, whole.Width * shown - cap);
        var left = whole with { Width = Math.Min(body + 2, whole.Width) };
        var end = whole with { X = whole.X + body, Width = cap };
        painter.Draw(fill, left, Color.White, new(0, 0, left.Width / whole.Width, 1));
        painter.Draw(fill, end, Color.White, new(1 - cap / whole.Width, 0, cap / whole.Width, 1));
    }
}
