namespace Quelt;

/// <summary>Fades its node out and in again, for ever.</summary>
public sealed class Blinking : Component
{
    /// <summary>The seconds of one fade.</summary>
    public float speed = 0.75f;

    protected override void OnStart() => Node.Fade(0, speed).SetLoops(Tween.Forever, backAndForth: true);
}
