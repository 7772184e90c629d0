namespace Quelt;

/// <summary>The hero and his foe face each other; the last blow is shown, and the loser falls.</summary>
public sealed class BattleScene : Node
{
    const float Apart = 220, Ground = 50;

    // The first answer comes while the screen still slides in.
    const float WindUpSeconds = 0.35f, BlowSeconds = 0.2f;

    readonly HeroFigure hero = new HeroFigure().Sized(380, 440).At(Anchor.Bottom, -Apart, Ground);
    readonly MonsterFigure foe = new MonsterFigure { Mirrored = true }.Sized(480).At(Anchor.Bottom, Apart, Ground);
    readonly Image ground = new(Backdrops.Wilds) { Fit = ImageFit.Cover };
    readonly Node sparks = new();
    Routine? playing;

    public BattleScene() => Add(Ui.Illustration(ground, foe, hero, sparks));

    /// <param name="place">Where they meet, if not in the wilds.</param>
    public void Introduce(Creature? creature, Picture? place = null)
    {
        ground.Picture = place ?? Backdrops.Wilds;
        (hero.Appearance, foe.Creature) = (StatsManager.Instance.Appearance, creature);
        StandUp();
    }

    public void ShowOutcome(string status)
    {
        StandUp();
        playing = Session.Owner.StartRoutine(LastBlow(won: status == "win", lost: status == "lose"));
    }

    void StandUp()
    {
        playing?.Stop();
        hero.Pose = HeroPose.Standing;
        hero.ResetAnimation();
        foe.Revive();
    }

    IEnumerable<Wait> LastBlow(bool won, bool lost)
    {
        yield return Wait.Seconds(WindUpSeconds);
        if (!lost) hero.Play(HeroFigure.Slash);
        if (!won) foe.Attack();
        yield return Wait.Seconds(BlowSeconds);
        Effects.Slash.Spawn(sparks, new(won ? Apart : lost ? -Apart : 0, -Ground));
        if (lost) hero.Pose = HeroPose.Fallen;
        if (!won) yield break;
        foe.Die();
        yield return Wait.Seconds(WindUpSeconds);
        hero.Play(HeroFigure.Victory);
    }
}
