namespace Quelt;

/// <summary>
/// A popup that slides in from the left while the screen behind it darkens. It blocks that screen from the start.
/// </summary>
public sealed class SlidingPopup : Popup
{
    const float animationTime = 0.4f, DimSeconds = 1, SlideDelay = 0.5f, OffScreen = -1920;

    readonly Image popupDimm = new(Skins.Dim) { Floats = true };

    public SlidingPopup(string title) : base(title)
    {
        Background = null;
        Insert(0, popupDimm);
    }

    /// <summary>Whether it is shown and not on its way out.</summary>
    public bool IsOpen { get; private set; }

    public void Toggle(bool status)
    {
        if (status == IsOpen) return;
        IsOpen = status;
        popupDimm.KillTweens();
        Frame.KillTweens();
        if (status) SlideIn();
        else SlideOut();
    }

    protected override void OnEnable() => Stage.Input.Select(null);

    protected override void OnDisable() => IsOpen = false;

    void SlideIn()
    {
        if (!Active) popupDimm.Opacity = 0;
        (Active, Frame.X) = (true, OffScreen);
        popupDimm.Fade(1, DimSeconds);
        Frame.MoveX(0, animationTime).SetDelay(SlideDelay).SetEase(Ease.OutExpo);
    }

    void SlideOut()
    {
        popupDimm.Fade(0, DimSeconds);
        Frame.MoveX(OffScreen, animationTime).SetEase(Ease.OutExpo).OnComplete(() => Active = false);
    }
}
