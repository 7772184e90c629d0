using Quelt.Utils;

namespace Quelt;

/// <summary>One side of a live battle: its figure, its health bar and the number that rises when it is hit.</summary>
/// <param name="side">-1 stands on the left, 1 on the right.</param>
public sealed class Duelist(int side)
{
    const float Ground = 50, NumberRest = 430, NumberTop = 560, NumberSeconds = 0.5f, DodgeDistance = 250;

    static readonly Color DodgedColor = Color.FromBytes(255, 255, 0), CriticalColor = Color.FromBytes(254, 16, 21);

    public float Home => side * 200;

    public HeroFigure Figure { get; } =
        new HeroFigure { Mirrored = side > 0 }.Sized(380, 440).At(Anchor.Bottom, side * 200, Ground);

    public Bar Health { get; } = new(Skins.HealthFill, 52);

    public Label Damage { get; } = Ui.Text("", TextStyles.Outlined with { Size = 96, Outline = 8 })
        .Sized(400, 130).At(Anchor.Bottom, side * 200, NumberRest).Hidden();

    public void ShowHealth(long health, long max)
    {
        Health.Show(health, max);
        Health.Caption.Text = $"{Math.Max(0, health)} / {Math.Max(0, max)}";
    }

    /// <summary>Shows a share of the health without figures, as a replay does.</summary>
    public void ShowHealth(float share) => (Health.FillAmount, Health.Caption.Text) = (share, "");

    /// <summary>Ends every movement and puts the figure back on its place.</summary>
    public void Halt()
    {
        Figure.KillTweens();
        Damage.KillTweens();
        (Figure.X, Damage.Active) = (Home, false);
    }

    public void Stand()
    {
        Figure.Pose = HeroPose.Standing;
        Figure.ResetAnimation();
    }

    public void Suffer(FightStep step, float speed)
    {
        if (step.dodgeHit && !step.end) Dodge(speed);
        else EndDodge();
        ShowDamage(step);
    }

    void Dodge(float speed)
    {
        Figure.Pose = HeroPose.Climbing;
        Figure.MoveX(side * DodgeDistance, 0.1f / speed).SetEase(Ease.OutExpo)
            .OnComplete(() => Figure.MoveX(Home, 0.1f / speed).SetEase(Ease.OutExpo).SetDelay(0.2f / speed));
    }

    void EndDodge()
    {
        if (Figure.Pose == HeroPose.Climbing) Figure.Pose = HeroPose.Standing;
    }

    // At high speeds the last number is still fading when the next blow lands, and must not take the new one with it.
    void ShowDamage(FightStep step)
    {
        Damage.KillTweens();
        (Damage.Text, Damage.Y) = ($"{step.hit}", NumberRest);
        (Damage.Opacity, Damage.Active) = (1, true);
        Damage.Color = step.dodgeHit ? DodgedColor : step.critHit ? CriticalColor : Color.White;
        Damage.MoveY(NumberTop, NumberSeconds).SetEase(Ease.InQuint);
        Damage.Fade(0, NumberSeconds).SetEase(Ease.InQuint).OnComplete(() =>
        {
            Damage.Active = false;
            EndDodge();
        });
    }
}
