namespace Quelt;

/// <summary>Keeps its node unseen for a moment after it is shown, so that a quick answer does not make it flash.</summary>
public sealed class LateAppearance : Component
{
    const float Delay = 0.15f, FadeSeconds = 0.2f;

    double shownAt;

    protected override void OnEnable() => (shownAt, Node.Opacity) = (Stage.RealTime, 0);

    protected override void OnUpdate() =>
        Node.Opacity = Math.Clamp((float)(Stage.RealTime - shownAt - Delay) / FadeSeconds, 0, 1);
}
