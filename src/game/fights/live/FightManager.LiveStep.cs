/*
 * Plays a single blow from dash to run home, for live duels and for guild war replays. PlayStep
 * does the moving and calls back twice: landed at the impact, where health drops and a loser
 * falls, and returned when the attacker is home again. In a duel the second call goes to
 * PlayLiveBattle, which picks the next step, until a step marked as the end leads to
 * ShowLiveResult. Replays use the same scene at speed 1, but take the health from their caller.
 */
using Quelt.Utils;

namespace Quelt;

// One attack as a scene. Wherever an operation takes "me", true is the left fighter.
public sealed partial class FightManager
{
    const float DashSeconds = 0.2f, LingerSeconds = 0.5f, HeadHeight = 190, StatusEffectSeconds = 1.5f, ConfettiSeconds = 3;

    // The result comes up where the attack button stood, so it waits a moment before a tap can end it unseen.
    const float ResultHoldSeconds = 1.2f;

    static readonly Vector2[] ConfettiPlaces = [new(200, 200), new(0, 400), new(-200, 200), new(400, 600), new(-400, 600)];

    /// <summary>A replayed blow of the left fighter, which leaves the other with the given share of health.</summary>
    public void GuildMyLiveAnimation(FightStep step, float liveHp) => PlayReplayStep(me: true, step, liveHp);

    public void GuildOpLiveAnimation(FightStep step, float liveHp) => PlayReplayStep(me: false, step, liveHp);

    public void SetCharacterState(bool me, bool dead)
    {
        SetPose(me, dead);
        // The sound and confetti are for the player, who stands on the left, so they need the
        // right fighter to fall.
        if (me || !dead) return;
        AudioManager.Instance.PlayEffectSound("win_2");
        SpawnConfetti();
    }

    public void ReviveFighters()
    {
        SetCharacterState(me: false, dead: false);
        SetCharacterState(me: true, dead: false);
    }

    public void SpawnConfetti()
    {
        foreach (var place in ConfettiPlaces) AnyOf(Effects.Confetti).Spawn(effectContainer, place, ConfettiSeconds);
    }

    /// <summary>
    /// Unlike in SetCharacterState, confetti falls whichever side loses, and no sound plays.
    /// </summary>
    void GuildSetCharacterState(bool me, bool dead)
    {
        SetPose(me, dead);
        if (dead) SpawnConfetti();
    }

    /// <summary>
    /// The health is lowered when the blow lands, not when the step starts. It may go below zero:
    /// 30 left and a hit of 45 store -15, while ShowHealth writes 0.
    /// </summary>
    void MyLiveAnimation(FightStep step, float speed) =>
        PlayLiveStep(me: true, step, speed, () => LiveBattleYou.ShowHealth(opLiveHp -= step.hit, currentLiveBattle.op_max_hp));

    void OpLiveAnimation(FightStep step, float speed) =>
        PlayLiveStep(
            me: false, step, speed, () => LiveBattleMe.ShowHealth(yourLiveHp -= step.hit, currentLiveBattle.user_max_hp));

    void PlayLiveStep(bool me, FightStep step, float speed, Action wound)
    {
        PlayStep(me, step, speed, Landed, step.end ? () => ShowLiveResult(me, step) : PlayLiveBattle);

        void Landed()
        {
            wound();
            if (step.end) SetCharacterState(!me, dead: true);
        }
    }

    void PlayReplayStep(bool me, FightStep step, float liveHp)
    {
        PlayStep(me, step, 1, Landed, Returned);

        void Landed()
        {
            // The share is shown as it comes, with nothing subtracted, and this overload blanks
            // the caption.
            Fighter(!me).ShowHealth(liveHp);
            if (step.end) GuildSetCharacterState(!me, dead: true);
        }

        void Returned()
        {
            if (step.end) Fighter(me).Figure.Play(HeroFigure.Victory);
        }
    }

    /// <summary>The attacker dashes to the middle, strikes and runs home.</summary>
    void PlayStep(bool me, FightStep step, float speed, Action landed, Action returned)
    {
        var (attacker, defender) = (Fighter(me), Fighter(!me));
        attacker.Figure.Play(HeroFigure.Slash, speed);
        defender.Figure.Play(HeroFigure.Hit, speed);
        // Times are divided by the speed, which must be above zero: at 1 a blow takes 0.2 + 0.5 +
        // 0.2 = 0.9 seconds, at 2 it takes 0.45.
        attacker.Figure.MoveX(0, DashSeconds / speed).SetEase(Ease.OutExpo).OnComplete(Impact);

        void Impact()
        {
            if (step.stun) SpawnDizzyHitEffect(!me);
            if (step.critHit) SpawnCritHitEffect(me);
            else SpawnHitEffect(me);
            SetLiveLogs(step.logs, add: true);
            // Comes before Suffer, whose EndDodge changes only a climbing pose, so a fighter
            // felled here stays down.
            landed();
            AudioManager.Instance.PlayEffectSound("hit_normal");
            defender.Suffer(step, speed);
            var runHome = attacker.Figure.MoveX(attacker.Home, DashSeconds / speed).SetEase(Ease.OutExpo);
            runHome.SetDelay(LingerSeconds / speed).OnComplete(returned);
            if (step.stealHp) runHome.OnStart(() => SpawnLifestealEffect(me));
        }
    }

    void ShowLiveResult(bool me, FightStep step)
    {
        var shown = step.status switch { 1 => winLiveButton, -1 => loseLiveButtons, _ => drawLiveButton };
        // Hiding the attack button also makes ParseLiveRound ignore a round that arrives after the
        // result.
        LiveBattleAttackBtn.Active = ChangeSpeedBattleBtn.Active = liveFightActive = false;
        (shown.Active, shown.Caption.Text, closeLiveButton.Active, shown.Interactable) = (true, step.message, true, false);
        shown.After(ResultHoldSeconds, () => shown.Interactable = true);
        if (step.status == 1) Fighter(me).Figure.Play(HeroFigure.Victory);
    }

    /// <summary>
    /// Here "me" is the attacker, so the effect appears at the other side; in SpawnDizzyHitEffect
    /// it is the one who is stunned.
    /// </summary>
    void SpawnHitEffect(bool me) => AnyOf(Effects.Hits).Spawn(effectContainer, new(Fighter(!me).Home, 0));

    void SpawnCritHitEffect(bool me) => AnyOf(Effects.CriticalHits).Spawn(effectContainer, new(Fighter(!me).Home, 0));

    void SpawnDizzyHitEffect(bool me) =>
        Effects.Dizzy.Spawn(effectContainer, new(Fighter(me).Home, HeadHeight), StatusEffectSeconds);

    /// <summary>
    /// Starts a little inside the victim's place: 200 * 0.9 = 180 when the left fighter steals.
    /// </summary>
    void SpawnLifestealEffect(bool me) => (me ? Effects.LifeStealToLeft : Effects.LifeStealToRight)
        .Spawn(effectContainer, new(Fighter(!me).Home * 0.9f, 0), StatusEffectSeconds);

    void SetPose(bool me, bool dead) => Fighter(me).Figure.Pose = dead ? HeroPose.Fallen : HeroPose.Standing;

    Duelist Fighter(bool me) => me ? LiveBattleMe : LiveBattleYou;

    Effect AnyOf(IReadOnlyList<Effect> effects) => effects[Stage.Random.Next(effects.Count)];
}
