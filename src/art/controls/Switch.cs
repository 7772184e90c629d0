/*
 * Turns the on/off state of a toggle into a track colour and a knob position. The state change
 * handler does all the switching, and compares IsOn with the state last shown so that only a real
 * flip moves the knob.
 */
namespace Quelt.Art;

/// <summary>A line with a caption and a switch; a tap anywhere on it flips the switch.</summary>
public sealed class Switch : Toggle
{
    const float Travel = 26, SlideSeconds = 0.14f;

    static readonly Skin OnTrack =
        new(Palette.Confirm.Dark, Palette.Confirm.Light) { Corner = Skins.Pill, Outline = (3, Palette.Ink) };
    static readonly Skin Knob = new(Palette.Text, Palette.Muted) { Corner = Skins.Pill, Outline = (3, Palette.Ink) };

    readonly Image knob = Ui.Icon(Knob, 58).At(Anchor.Center, -Travel);
    readonly Node track;
    /// <summary>
    /// Starts as false to agree with the knob at -26 and the sunken track set up below.
    /// </summary>
    bool shownOn;

    public Switch(string caption)
    {
        Caption = Ui.Text(caption);
        track = new Node(knob) { Background = Skins.WellPill }.Sized(116, 64);
        Add(Ui.Row(Caption.Grow(), track));
        (MinHeight, Padding) = (Measures.Touch, (12, 6));
        this.Styled(Surface.Bare);
    }

    public Label Caption { get; }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        if (shownOn == IsOn) return;
        shownOn = IsOn;
        track.Background = IsOn ? OnTrack : Skins.WellPill;
        knob.KillTweens();
        // Slides only while on view; otherwise a duration of 0 is passed, so no slide is left to
        // play later.
        knob.MoveX(IsOn ? Travel : -Travel, ActiveInHierarchy ? SlideSeconds : 0);
    }
}
