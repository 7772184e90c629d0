/*
 * Describes the skeletons that creatures share: where each limb hangs, which gestures play for
 * attack and death, and how low the body comes to lie. Joint positions are offsets from the plan's
 * origin, with x growing towards the front and y downwards. Their order is the painting order, so
 * a joint placed after Body covers it. The limb of a joint selects the parts through
 * Creature.PartsOf, and a joint whose limb the creature lacks stays bare. MonsterFigure plays the
 * gestures and uses RestingHeight for the fall.
 */
namespace Quelt.Art;

/// <summary>A kind of skeleton: its joints from back to front, and how it attacks and dies.</summary>
/// <param name="RestingHeight">How high above the ground the origin of the joints lies once the creature has fallen.</param>
sealed record BodyPlan(Gesture<CreaturePosture> Attack, Gesture<CreaturePosture> Death, float RestingHeight, Joint[] Joints)
{
    /// <summary>
    /// The far legs hang 6 units higher and about 30 further forward than the near ones, so all
    /// four can be seen. There is one wing joint, painted over the body, which stays bare for
    /// beasts without wings.
    /// </summary>
    public static readonly BodyPlan Beast = new(CreatureGestures.Pounce, CreatureGestures.Collapse, 58,
    [
        new(Limb.Tail, -84, -22),
        new(Limb.HindLeg, -30, 18) { Far = true },
        new(Limb.ForeLeg, 62, 18) { Far = true },
        new(Limb.Body, 0, 0),
        new(Limb.HindLeg, -58, 24),
        new(Limb.ForeLeg, 30, 24),
        new(Limb.Wing, -6, -26),
        new(Limb.Head, 72, -62),
    ]);

    /// <summary>
    /// The limb decides the parts, so all three heads are the same drawing and differ in place,
    /// angle and mirroring. The flipped one looks backwards, and the lowest comes last and covers
    /// the others. Wings have no joint here.
    /// </summary>
    public static readonly BodyPlan ThreeHeadedBeast = new(CreatureGestures.Pounce, CreatureGestures.Slump, 62,
    [
        new(Limb.Tail, -84, -22),
        new(Limb.HindLeg, -30, 18) { Far = true },
        new(Limb.ForeLeg, 62, 18) { Far = true },
        new(Limb.Body, 0, 0),
        new(Limb.HindLeg, -58, 24),
        new(Limb.ForeLeg, 30, 24),
        new(Limb.Head, 76, -118) { Far = true, Turn = -10 },
        new(Limb.Head, -22, -92) { Flipped = true, Turn = 6 },
        new(Limb.Head, 72, -36),
    ]);

    /// <summary>
    /// Both legs come before Body, so the plumage covers where they join it, and the folded wing
    /// lies on top.
    /// </summary>
    public static readonly BodyPlan Bird = new(CreatureGestures.Peck, CreatureGestures.Topple, 66,
    [
        new(Limb.Tail, -62, -22),
        new(Limb.ForeLeg, 24, 52) { Far = true },
        new(Limb.HindLeg, -12, 54),
        new(Limb.Body, 0, 0),
        new(Limb.Wing, -6, 0),
        new(Limb.Head, 28, -86),
    ]);

    /// <summary>
    /// WeaponArm comes before Body and Arm after it, which puts one arm on each side of the chest.
    /// A dragon without a weapon still shows both, since PartsOf gives the weapon arm the same arm
    /// drawing.
    /// </summary>
    public static readonly BodyPlan Dragon = new(CreatureGestures.Bite, CreatureGestures.Slump, 72,
    [
        new(Limb.Wing, 44, -52) { Far = true, Flipped = true },
        new(Limb.Wing, -30, -44),
        new(Limb.Tail, -54, 42),
        new(Limb.ForeLeg, 48, 34) { Far = true },
        new(Limb.WeaponArm, 50, -44) { Far = true },
        new(Limb.Body, 0, 0),
        new(Limb.HindLeg, -26, 40),
        new(Limb.Arm, 2, -34),
        new(Limb.Head, 26, -126),
    ]);

    /// <summary>
    /// Both wings face the same way, and the far one is turned 28 degrees clockwise so that it
    /// shows behind the near one. The near arm comes last, in front of the head.
    /// </summary>
    public static readonly BodyPlan Insect = new(CreatureGestures.Sting, CreatureGestures.Wilt, 72,
    [
        new(Limb.Tail, -84, 0),
        new(Limb.Wing, 26, -26) { Far = true, Turn = 28 },
        new(Limb.ForeLeg, 34, 6) { Far = true },
        new(Limb.WeaponArm, 84, -14) { Far = true },
        new(Limb.Body, 0, 0),
        new(Limb.Wing, 6, -24),
        new(Limb.HindLeg, 4, 20),
        new(Limb.Head, 76, -6),
        new(Limb.Arm, 44, 22),
    ]) { KnownByItsShape = true };

    /// <summary>
    /// The two leg joints hold mirrored copies of one drawing, one for each side. They come after
    /// Body and so lie over it.
    /// </summary>
    public static readonly BodyPlan Spider = new(CreatureGestures.Bite, CreatureGestures.Wilt, 100,
    [
        new(Limb.Body, 0, 0),
        new(Limb.ForeLeg, 34, 20) { Far = true, Flipped = true },
        new(Limb.HindLeg, -10, 20),
        new(Limb.Head, 8, 14),
    ]) { KnownByItsShape = true };

    /// <summary>
    /// A resting height of 0 brings the origin itself down to the ground. The head then has far to
    /// sink: from -176 with size 1, by 0 - 54 + 176 = 122 to -54, where the skull touches the
    /// ground.
    /// </summary>
    public static readonly BodyPlan Worm = new(CreatureGestures.Bite, CreatureGestures.Wilt, 0,
    [
        new(Limb.Tail, -94, -30),
        new(Limb.Body, 0, 0),
        new(Limb.Head, 42, -176),
    ]) { KnownByItsShape = true };

    /// <summary>
    /// The plan for creatures on two legs. The arm with the weapon is behind the body, turned 36
    /// degrees anticlockwise, and the arm with the shield is in front of it. The legs precede Body,
    /// so a robe or a belly hangs over them.
    /// </summary>
    public static readonly BodyPlan Brute = new(CreatureGestures.Swing, CreatureGestures.Topple, 78,
    [
        new(Limb.Wing, 30, -30) { Far = true, Flipped = true },
        new(Limb.Wing, -30, -30),
        new(Limb.Tail, -40, 44),
        new(Limb.ForeLeg, 26, 60),
        new(Limb.HindLeg, -28, 60),
        new(Limb.WeaponArm, 54, -42) { Turn = -36 },
        new(Limb.Body, 0, 0),
        new(Limb.Arm, -60, -40) { Turn = 10 },
        new(Limb.Head, 6, -104),
    ]);

    /// <summary>
    /// The origin lies at the head, with the body 70 below it, hence the large resting height.
    /// There are no joints for arms, legs or a tail, so a creature on this plan should not rely on
    /// them.
    /// </summary>
    public static readonly BodyPlan Flyer = new(CreatureGestures.Swoop, CreatureGestures.Wilt, 105,
    [
        new(Limb.Wing, 42, 30) { Flipped = true },
        new(Limb.Wing, -38, 30),
        new(Limb.Body, 2, 70),
        new(Limb.Head, 0, 0),
    ]) { KnownByItsShape = true };

    /// <summary>Whether a face alone would not tell what it is, so that its portrait shows all of it.</summary>
    public bool KnownByItsShape { get; init; }
}
