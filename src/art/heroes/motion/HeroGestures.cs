/*
 * Builds the six gestures of each weapon style from three postures: rest, wind-up and blow. The
 * seven sets are static and shared; For picks one by the look's weapons, then Into gives its
 * gesture for a lasting pose and Named the one for an animation. The constructor derives leap,
 * fall, flinch and cheer from the rest posture, so a change there reaches them too. Raised, Lunge
 * and Recoil must stay above the sets, because static fields are initialised in textual order and
 * a set would otherwise copy zeros.
 */
using static Quelt.Art.Expression;

namespace Quelt.Art;

/// <summary>The poses and animations of a hero, which depend on what the hands hold.</summary>
sealed class HeroGestures
{
    /// <summary>
    /// The hand is about 92 from its shoulder, while Skeleton's arm spans 86, so the shoulder is
    /// drawn along by some 6 units.
    /// </summary>
    static readonly HeroPosture Raised =
        new(new(82, -42), 2, new(-30, 70), -12) { Lean = -9, Nod = -5, FarLeg = -16, Billow = -4 };

    static readonly HeroPosture Lunge = new(new(84, 16), 96, new(-44, 62), -16)
    {
        Shift = new(26, 4), Lean = 13, Nod = -5, NearLeg = 26, FarLeg = -20, Billow = 14,
    };

    /// <summary>
    /// Both hands are left at zero here, so each set that uses it must give Hand and OffHand.
    /// Skeleton normalizes those vectors, and a zero one would turn the arm into NaN.
    /// </summary>
    static readonly HeroPosture Recoil = new() { Shift = new(-12, 0), Lean = -8, NearLeg = 6, FarLeg = -14, Billow = -5 };

    static readonly HeroGestures OneHanded = new(new(new(68, 40), 24, new(-16, 76)), Raised, Lunge);

    static readonly HeroGestures Paired = new(
        new(new(68, 40), 24, new(-50, 66), -44),
        Raised with { OffHand = new(-66, 50), OffAim = -70 },
        Lunge with { OffHand = new(84, 62), OffAim = 92 });

    static readonly HeroGestures TwoHanded = new(
        new(new(42, 38), 44, new(110, 64)),
        Raised with { Aim = 12, OffHand = new(60, 56) },
        Lunge with { Hand = new(62, 42), Aim = 78, OffHand = new(118, 50) });

    static readonly HeroGestures Archer = new(
        new(new(84, 46), 18, new(-16, 80)),
        new(new(96, 22), 0, new(128, 22)) { Lean = -3, NearLeg = 10, FarLeg = -10 },
        Recoil with { Hand = new(96, 20), Aim = 6, OffHand = new(-62, 40) });

    static readonly HeroGestures Pistol = new(
        new(new(66, 46), -16, new(-16, 76)),
        new(new(86, 22), -4, new(-26, 72)) { Lean = 4, NearLeg = 10, FarLeg = -10 },
        Recoil with { Hand = new(78, 2), Aim = -26, OffHand = new(-34, 68) });

    static readonly HeroGestures PistolAndBlade = new(
        new(new(66, 46), -16, new(-50, 66), -44),
        new(new(86, 22), -4, new(-58, 60), -56) { Lean = 4, NearLeg = 10, FarLeg = -10 },
        Recoil with { Hand = new(78, 2), Aim = -26, OffHand = new(-58, 60), OffAim = -50 });

    static readonly HeroGestures LongGun = new(
        new(new(56, 62), -10, new(96, 74)),
        new(new(70, 44), -4, new(108, 52)) { Lean = 4, NearLeg = 10, FarLeg = -10 },
        Recoil with { Hand = new(52, 40), Aim = -14, OffHand = new(92, 56) });

    readonly Gesture<HeroPosture> standing, climbing, fallen, strike, hit, victory;

    HeroGestures(HeroPosture rest, HeroPosture windUp, HeroPosture blow)
    {
        // A weapon that is drawn pointing ahead, not upwards, needs another turn for the same gesture.
        var upright = rest.Aim < 0 ? -70 : 0;
        // For the pistol, with a rest aim of -16, upright is -70: the aim becomes 30 - 56 = -26
        // here, 172 - 91 = 81 when flat and 22 - 70 = -48 in the cheer. A second blade at -44
        // turns to 79.2 here and 167.2 when flat.
        var leap = new HeroPosture(new(88, -20), 30 + upright * 0.8f, new(72, 44), -rest.OffAim * 1.8f)
        {
            Shift = new(-8, -34), Lean = -10, Nod = -3, NearLeg = 16, FarLeg = -58, Billow = 12,
        };
        var flat = new HeroPosture(new(14, 84), 172 + upright * 1.3f, new(-8, 82), rest.OffAim * -3.8f)
        {
            Fall = 1, Nod = 8, NearLeg = -6, FarLeg = -14,
        };
        var flinch = rest with { Shift = new(-20, 0), Lean = -13, Nod = -9, FarLeg = -20, NearLeg = -4, Billow = -10 };
        var cheer = new HeroPosture(new(88, -28), 22 + upright, new(-62, 44), rest.OffAim - 8)
        {
            Lean = -3, Nod = -5, Billow = 4,
        };
        var hop = cheer with { Hand = new(84, -44), Shift = new(0, -36), NearLeg = 20, FarLeg = -18, Billow = 16 };

        standing = new(Step(0.16f, rest));
        climbing = new(Step(0.08f, leap));
        // Thrown up by 50 and half tipped over, the hero lands flat, bounces by 12 and settles.
        // The new Shift replaces the flinch's own, so its 20 backwards are dropped.
        fallen = new(
            Step(0.14f, flinch with { Fall = 0.45f, Shift = new(0, -50), FarLeg = -30 }, Hurt),
            Step(0.16f, flat, Hurt),
            Step(0.07f, flat with { Shift = new(0, -12), FarLeg = -34, NearLeg = -20 }, Out),
            Step(0.1f, flat, Out));

        // The blow lands after a fifth of a second, and the flinch, which is started with it, waits for that.
        strike = new(Step(0.1f, windUp), Step(0.1f, blow, Shout), Step(0.16f, blow, Shout));
        // The flinch is complete at 0.22 seconds, just after the blow at 0.2. The last step goes
        // only 30 percent of the way back to rest.
        hit = new(Step(0.16f, rest), Step(0.06f, flinch, Hurt), Step(0.2f, HeroPosture.Lerp(flinch, rest, 0.3f), Hurt));
        victory = new(Step(0.2f, cheer, Cheer), Step(0.22f, hop, Cheer), Step(0.2f, cheer, Cheer), Step(0.3f, cheer, Cheer))
        {
            Repeats = true,
        };
    }

    /// <summary>
    /// Appearance.With keeps at most one main weapon and no paired blade beside a two-handed one,
    /// so the order of the first three tests decides nothing. Empty hands get OneHanded.
    /// </summary>
    public static HeroGestures For(Appearance look)
    {
        if (look[PartCategory.Melee2H] != null) return TwoHanded;
        if (look[PartCategory.Bow] != null) return Archer;
        if (look[PartCategory.Firearm2H] != null) return LongGun;
        var paired = look[PartCategory.MeleePaired] != null;
        if (look[PartCategory.Firearm1H] != null) return paired ? PistolAndBlade : Pistol;
        return paired ? Paired : OneHanded;
    }

    public Gesture<HeroPosture> Into(HeroPose pose) => pose switch
    {
        HeroPose.Climbing => climbing,
        HeroPose.Fallen => fallen,
        _ => standing,
    };

    public Gesture<HeroPosture> Named(string animation) => animation switch
    {
        HeroFigure.Slash => strike,
        HeroFigure.Hit => hit,
        HeroFigure.Victory => victory,
        _ => throw new ArgumentException($"A hero has no animation \"{animation}\".", nameof(animation)),
    };

    /// <summary>
    /// The face given here overwrites the posture's own, so a step that names none is calm.
    /// </summary>
    static (float, Ease, HeroPosture) Step(float seconds, HeroPosture posture, Expression face = Calm) =>
        (seconds, Ease.InOutSine, posture with { Face = face });
}
