namespace Quelt;

/// <summary>A pulsing golden frame around some neighbouring controls, wherever they are. Its parent fills the canvas.</summary>
public sealed class Highlight : Node
{
    const float Air = 6, Halo = 10, PulsesPerSecond = 0.8f;

    readonly IReadOnlyList<Node> controls;

    public Highlight(params IReadOnlyList<Node> controls)
    {
        this.controls = controls;
        Active = false;
    }

    /// <summary>The lit part of the canvas; empty while the controls have not come in yet.</summary>
    public Rect Area => controls.All(control => control.ActiveInHierarchy)
        ? controls.Select(control => control.CanvasBounds).Aggregate((all, next) => all.Union(next)).Shrink(-Air)
        : default;

    protected override void OnUpdate() => Redraw();

    protected override void Draw(Painter painter)
    {
        if (Area is not { IsEmpty: false } area) return;
        var pulse = 0.5f + 0.5f * MathF.Sin((float)Stage.Time * PulsesPerSecond * MathF.Tau);
        painter.Draw(Skins.Halo, area.Shrink(-Halo), Color.White.WithAlpha(pulse));
        painter.Draw(Skins.GoldFrame, area.Shrink(-1));
    }
}
