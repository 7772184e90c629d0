using Quelt.Utils;

namespace Quelt;

public sealed partial class FightManager
{
    const float DashSeconds = 0.2f, LingerSeconds = 0.5f, HeadHeight = 190, StatusEffectSeconds = 1.5f, ConfettiSeconds = 3;

    static readonly Vector2[] ConfettiPlaces = [new(200, 200), new(0, 400), new(-200, 200), new(400, 600), new(-400, 600)];

    /// <summary>The attacker dashes to the middle, strikes and runs home; then the next step or the result follows.</summary>
    void PlayStep(FightStep step, float speed)
    {
        var (attacker, defender) = step.me ? (me, you) : (you, me);
        attacker.Figure.Play(HeroFigure.Slash, speed);
        defender.Figure.Play(HeroFigure.Hit, speed);
        attacker.Figure.MoveX(0, DashSeconds / speed).SetEase(Ease.OutExpo).OnComplete(() =>
        {
            Impact(step, defender, speed);
            attacker.Figure.MoveX(attacker.Home, DashSeconds / speed).SetEase(Ease.OutExpo).SetDelay(LingerSeconds / speed)
                .OnStart(() => DrainLife(step, defender))
                .OnComplete(step.end ? () => ShowLiveResult(step, attacker) : PlayLiveBattle);
        });
    }

    void Impact(FightStep step, Duelist defender, float speed)
    {
        if (step.stun) Effects.Dizzy.Spawn(effectContainer, new(defender.Home, HeadHeight), StatusEffectSeconds);
        AnyOf(step.critHit ? Effects.CriticalHits : Effects.Hits).Spawn(effectContainer, new(defender.Home, 0));
        AddLiveLog(step.logs);
        defender.Suffer(step, speed);
        if (step.end && step.me) Celebrate();
        AudioManager.Instance.PlayEffectSound("hit_normal");
    }

    void DrainLife(FightStep step, Duelist victim)
    {
        var drain = step.me ? Effects.LifeStealToLeft : Effects.LifeStealToRight;
        if (step.stealHp) drain.Spawn(effectContainer, new(victim.Home * 0.9f, 0), StatusEffectSeconds);
    }

    void Celebrate()
    {
        AudioManager.Instance.PlayEffectSound("win_2");
        foreach (var place in ConfettiPlaces) AnyOf(Effects.Confetti).Spawn(effectContainer, place, ConfettiSeconds);
    }

    void ShowLiveResult(FightStep step, Duelist attacker)
    {
        var shown = step.status switch { 1 => winLiveButton, -1 => loseLiveButtons, _ => drawLiveButton };
        LiveBattleAttackBtn.Active = ChangeSpeedBattleBtn.Active = liveFightActive = false;
        (shown.Active, shown.Caption.Text, closeLiveButton.Active) = (true, step.message, true);
        if (step.status == 1) attacker.Figure.Play(HeroFigure.Victory);
    }

    void StopSteps()
    {
        me.Rest();
        you.Rest();
    }

    Effect AnyOf(IReadOnlyList<Effect> effects) => effects[Stage.Random.Next(effects.Count)];
}
