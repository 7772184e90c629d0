namespace Quelt.Art;

/// <summary>
/// A whole hero who breathes, blinks and fights, as large as the node allows and with the feet on its bottom edge.
/// Tall hats, wings and a swung weapon reach beyond the node.
/// </summary>
public sealed partial class HeroFigure : HeroView
{
    public const string Slash = "SlashMelee1H", Hit = "Hit", Victory = "Victory";

    const float BreathSeconds = 2.8f;

    readonly GesturePlayer<HeroPosture> player = new(HeroGestures.For(Appearance.Default).Into(HeroPose.Standing));
    HeroGestures gestures = HeroGestures.For(Appearance.Default);
    double age;

    /// <summary>The animation under way, if any.</summary>
    public string? Playing { get; private set; }

    /// <summary>Setting it ends the animation under way, except that a hero who is told to stand finishes a strike.</summary>
    public HeroPose Pose
    {
        get;
        set
        {
            var changed = field != value;
            field = value;
            if (value == HeroPose.Standing && Playing == Slash) return;
            if (changed || Playing != null) ReturnToPose();
            if (!ActiveInHierarchy) SnapToPose();
        }
    }

    // Two who face each other should not breathe and blink in step.
    double Rhythm => Mirrored ? age + 1.1 : age;

    float Breath => Pose == HeroPose.Fallen ? 0 : (float)Math.Sin(Rhythm * Math.Tau / BreathSeconds);

    Expression Face => player.Posture.Face switch
    {
        Expression.Calm when Blink.At(Rhythm) => Expression.Blink,
        var face => face,
    };

    /// <summary>Plays <see cref="Slash"/> or <see cref="Hit"/> once, or <see cref="Victory"/> until a pose is set.</summary>
    /// <param name="speed">At 1 the blow lands, and the flinch begins, after a fifth of a second.</param>
    public void Play(string animation, float speed = 1)
    {
        var gesture = gestures.Named(animation);
        if (Pose == HeroPose.Fallen) return;
        Playing = animation;
        player.Start(gesture, speed);
    }

    /// <summary>Ends any animation and stands the hero up at once.</summary>
    public void ResetAnimation()
    {
        Pose = HeroPose.Standing;
        SnapToPose();
    }

    /// <summary>Ends any animation and shows the pose at once, without the way into it.</summary>
    public void SnapToPose()
    {
        ReturnToPose();
        player.Finish();
        Redraw();
    }

    protected override void OnDressed()
    {
        costume = null;
        var held = HeroGestures.For(Appearance);
        if (held == gestures) return;
        gestures = held;
        SnapToPose();
    }

    protected override void OnUpdate()
    {
        age += Stage.DeltaTime;
        player.Advance(Stage.DeltaTime);
        if (Playing != null && player.IsDone) ReturnToPose();
        Redraw();
    }

    void ReturnToPose()
    {
        Playing = null;
        player.Start(gestures.Into(Pose));
    }
}
