/*
 * Plays a raid fight on one stage. Introduce sets up the hero and the monster, Strike shows one
 * step at a time, and Celebrate and ShowBeaten show the victory. ShowView calls Halt at each
 * change of view, which removes the monster, so Introduce has to come after it. The labels and the
 * effect container are reused from step to step, and each step must therefore undo what the last
 * one left on them.
 */
namespace Quelt;

/// <summary>The hero before a raid's monster: his blows with their numbers, words and effects, and the monster's fall.</summary>
sealed class RaidScene : Node
{
    const float Ground = 36, HeroPlace = -270, HeroReach = -130, MonsterPlace = 190;
    const float NumberTop = 150, FadeSeconds = 0.5f;

    // The number and the effect come at the very start of a step, so the swing has no time to wind up.
    const float SwingSpeed = 2, LungeSeconds = 0.1f, RetreatSeconds = 0.3f;

    static readonly Color CriticalColor = new(1, 0, 0);
    static readonly TextStyle Shout = TextStyles.Outlined with { Size = 76, Outline = 7, Weight = FontWeight.Black };

    readonly HeroFigure hero = new HeroFigure().Sized(340, 390).At(Anchor.Bottom, HeroPlace, Ground);
    readonly MonsterFigure monsterImage =
        new MonsterFigure { Mirrored = true }.Sized(500).At(Anchor.Bottom, MonsterPlace, Ground);
    /// <summary>
    /// A point rather than an area: effects spawn around it, over the monster's place.
    /// </summary>
    readonly Node effectContainer = new Node().Sized(1).At(Anchor.Bottom, MonsterPlace, 240);
    readonly Label monsterDMG = Ui.Text("", Shout with { Size = 104 }).Sized(480, 140).FloatAt(Anchor.Center).Hidden();
    readonly Label critTextEffect = Ui.Text("CRITICAL!", Shout with { Size = 48, Outline = 5, Color = Palette.Gold }).Hidden();
    readonly Label monsterSpecialTxt = Ui.Text("", Shout).Hidden();
    readonly Label winFightTxt = Ui.Text("Defeated!", TextStyles.Title with { Size = 92, Outline = 7 }).Hidden();

    /// <summary>
    /// The critical text is a child of the damage number, so it moves along with it. The number
    /// itself hangs on a node of size 1, which fixes the spot from which its random offset is
    /// counted.
    /// </summary>
    public RaidScene() => AddRange(
    [
        monsterImage,
        hero,
        effectContainer,
        new Node(monsterDMG.Holding(critTextEffect.Sized(400, 70).FloatAt(Anchor.Bottom, 0, -44)))
            .Sized(1).At(Anchor.Bottom, MonsterPlace, 330),
        monsterSpecialTxt.Sized(460, 110).At(Anchor.Bottom, -230, 430),
        winFightTxt.Sized(560, 140).At(Anchor.Bottom, MonsterPlace, 340),
    ]);

    /// <summary>
    /// The hero's looks are read anew each time, so a change of gear since the last fight shows.
    /// </summary>
    public void Introduce(Creature creature)
    {
        hero.Appearance = StatsManager.Instance.Appearance;
        hero.ResetAnimation();
        monsterImage.Creature = creature;
    }

    /// <summary>Sweeps away the monster and all that is left of its fight.</summary>
    public void Halt()
    {
        // The tweens go first, or one still running could move the hero or the labels after they
        // have been reset below.
        foreach (var node in new Node[] { hero, monsterDMG, monsterSpecialTxt }) node.KillTweens();
        effectContainer.Clear();
        HideDamage();
        monsterSpecialTxt.Active = winFightTxt.Active = false;
        (hero.X, monsterImage.Creature) = (HeroPlace, null);
    }

    public void Strike(RaidAttack step)
    {
        // A type outside the table gets no colour, word, effect or swing of its own, but its
        // number, critical mark and end still count.
        if (RaidHit.Of(step.type) is { } hit)
        {
            monsterDMG.Color = hit.Color;
            Effects.RaidHits[hit.Effect].Spawn(effectContainer);
            ShowWord(hit);
            if (hit.IsBlow) Swing();
        }

        // Set after the type's colour so that red wins: a critical of type 1 has a red number,
        // while its word stays pink.
        if (step.crit) monsterDMG.Color = CriticalColor;
        critTextEffect.Active = step.crit;
        ShowDamage(step.attack);
        if (step.end) monsterImage.Die();
    }

    /// <summary>
    /// Hides the word too, since one that does not fade, such as RAGE, may still be standing.
    /// </summary>
    public void Celebrate()
    {
        Effects.Defeat.Spawn(effectContainer);
        hero.Play(HeroFigure.Victory);
        monsterSpecialTxt.Active = false;
    }

    /// <summary>
    /// Needs no Strike before it, only a monster from Introduce.
    /// </summary>
    public void ShowBeaten()
    {
        monsterImage.Die();
        winFightTxt.Active = true;
        winFightTxt.PopIn();
    }

    void Swing()
    {
        hero.Play(HeroFigure.Slash, SwingSpeed);
        monsterImage.Hit();
        // A swing from the step before may still be under way, and its retreat would pull against
        // the new lunge.
        hero.KillTweens();
        // The hero goes from -270 to -130 in 0.1 seconds, waits 0.2 and returns in 0.3, so a whole
        // swing takes 0.6 seconds.
        hero.MoveX(HeroReach, LungeSeconds).SetEase(Ease.OutExpo)
            .OnComplete(() => hero.MoveX(HeroPlace, RetreatSeconds).SetDelay(2 * LungeSeconds));
    }

    /// <summary>
    /// Word and fading are separate choices. Type 3 puts up RAGE and leaves it; type 0 does not
    /// touch it; type 5 has no word but fades the one on show.
    /// </summary>
    void ShowWord(RaidHit hit)
    {
        var word = monsterSpecialTxt;
        if (hit.Word is { } text)
        {
            (word.Text, word.Color) = (text, hit.Color);
            (word.Opacity, word.Active) = (1, true);
            word.PopIn(0.15f);
        }

        if (hit.FadesWord) word.Fade(0, FadeSeconds).SetEase(Ease.InQuint).OnComplete(() => word.Active = false);
    }

    void ShowDamage(int damage)
    {
        var random = Stage.Random;
        // The fade of the number before ends in HideDamage, which would take the new number away
        // if it were left running.
        monsterDMG.KillTweens();
        (monsterDMG.Text, monsterDMG.Opacity, monsterDMG.Active) = ($"{damage}", 1, true);
        (monsterDMG.Position, monsterDMG.Rotation) = (new(random.Next(-90, 90), random.Next(0, 80)), random.Next(-20, 20));
        // The number starts at a random height from 0 to about 80 and moves to 150 while it fades,
        // both within 0.5 seconds.
        monsterDMG.MoveY(NumberTop, FadeSeconds).SetEase(Ease.InQuint);
        monsterDMG.Fade(0, FadeSeconds).SetEase(Ease.InQuint).OnComplete(HideDamage);
    }

    /// <summary>
    /// White is the resting colour, so a later step without a colour of its own does not inherit
    /// the last one.
    /// </summary>
    void HideDamage() => (monsterDMG.Active, critTextEffect.Active, monsterDMG.Color) = (false, false, Color.White);
}
