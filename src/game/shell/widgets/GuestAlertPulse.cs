namespace Quelt;

/// <summary>The slow pulse of the mark that warns a guest about the unlinked account.</summary>
public sealed class GuestAlertPulse(Image icon) : Component
{
    protected override void OnStart() => icon.Fade(0, 1).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, backAndForth: true);
}
