/*
 * Builds the timed animations of a creature as steps that each end in a posture. Attack and Death
 * hold the shared timing, so the fields made with them give only postures, in which an unset part
 * stays at 0, its place at rest. The last posture is held: deaths stay fallen, the others return
 * to rest.
 */
namespace Quelt.Art;

/// <summary>The animations that body plans choose from.</summary>
static class CreatureGestures
{
    /// <summary>
    /// BlowSeconds must stay below AttackSeconds, because the difference, 0.35 s, is the time for
    /// the return to rest.
    /// </summary>
    public const float BlowSeconds = 0.3f, AttackSeconds = 0.65f, DeathSeconds = 0.8f;

    public static readonly Gesture<CreaturePosture> Rise = new((0.35f, Ease.OutQuad, default));

    /// <summary>
    /// Pain peaks after 0.07 s and fades with the rest of the posture, which is gone after 0.37 s.
    /// </summary>
    public static readonly Gesture<CreaturePosture> Flinch = new(
        (0.07f, Ease.OutQuad, new() { Shift = new(-22, 0), Lean = -6, Head = -14, Arm = 18, Wings = 16, Pain = 1 }),
        (0.3f, Ease.InOutQuad, default));

    public static readonly Gesture<CreaturePosture> Pounce = Attack(
        windUp: new() { Shift = new(-22, 0), Squash = 0.1f, Head = 10, Tail = 16, Wings = -10 },
        blow: new() { Shift = new(70, -26), Lean = -10, Head = 8, Stride = 42, Tail = -20, Wings = 20 });

    public static readonly Gesture<CreaturePosture> Peck = Attack(
        windUp: new() { Shift = new(-14, 0), Lean = -12, Head = -16, Wings = 45 },
        blow: new() { Shift = new(60, -10), Lean = 30, Head = 16, Stride = 18, Wings = 70, Tail = 14 });

    public static readonly Gesture<CreaturePosture> Bite = Attack(
        windUp: new() { Shift = new(-14, 0), Lean = -7, Head = -20, WeaponArm = -50, Arm = -40, Wings = 22, Tail = -10 },
        blow: new() { Shift = new(56, -4), Lean = 13, Head = 12, WeaponArm = 20, Arm = 14, Wings = -18, Tail = 14 });

    public static readonly Gesture<CreaturePosture> Sting = Attack(
        windUp: new() { Shift = new(-20, -6), Lean = -10, Head = -8, WeaponArm = -45, Arm = -25, Tail = -20, Wings = 14 },
        blow: new() { Shift = new(66, 0), Lean = 5, Head = 14, WeaponArm = 14, Arm = 6, Stride = 8, Tail = 30 });

    public static readonly Gesture<CreaturePosture> Swing = Attack(
        windUp: new() { Shift = new(-14, 0), Lean = -8, Head = -6, WeaponArm = -70, Arm = -14, Wings = 18 },
        blow: new() { Shift = new(56, 0), Lean = 11, Head = 5, WeaponArm = 30, Arm = 26, Stride = 20, Wings = -12, Tail = 16 });

    /// <summary>
    /// Y grows downwards, so it rises by 26 and then dives 48, to 22 below its place at rest.
    /// </summary>
    public static readonly Gesture<CreaturePosture> Swoop = Attack(
        windUp: new() { Shift = new(-24, -26), Lean = -14, Wings = 30 },
        blow: new() { Shift = new(80, 22), Lean = 24, Wings = -24 });

    /// <summary>
    /// Fall is left out of the postures given to Death, which sets it to 1 in each step after the
    /// reel.
    /// </summary>
    public static readonly Gesture<CreaturePosture> Collapse = Death(
        new() { Head = 14, Droop = 0.9f, Squash = 0.08f, Stride = 64, Wings = -24, Tail = -34 });

    public static readonly Gesture<CreaturePosture> Slump = Death(
        new() { Lean = 8, Head = 24, Droop = 0.25f, Squash = 0.14f, WeaponArm = 45, Arm = 30, Stride = 20, Wings = -54 });

    public static readonly Gesture<CreaturePosture> Wilt = Death(new() { Head = 24, Squash = 0.32f, Wings = -30, Tail = -45 });

    public static readonly Gesture<CreaturePosture> Topple = Death(
        new() { Shift = new(20, 0), Lean = -86, WeaponArm = 40, Arm = -24, Stride = 10, Wings = -135, Tail = -105 });

    /// <summary>
    /// The wind-up ends at 0.21 s and the blow at 0.3 s, exactly BlowSeconds, since the two shares
    /// add up to 1. Change one and the other must follow.
    /// </summary>
    static Gesture<CreaturePosture> Attack(CreaturePosture windUp, CreaturePosture blow) => new(
        (BlowSeconds * 0.7f, Ease.OutQuad, windUp),
        (BlowSeconds * 0.3f, Ease.InQuad, blow),
        (AttackSeconds - BlowSeconds, Ease.InOutQuad, default));

    // It reels, drops, and bounces once.
    static Gesture<CreaturePosture> Death(CreaturePosture fallen) => new(
        (DeathSeconds * 0.3f, Ease.OutQuad, new() { Shift = new(-14, -20), Lean = -9, Head = -18, Arm = 20, Pain = 1 }),
        (DeathSeconds * 0.4f, Ease.InQuad, fallen with { Fall = 1 }),
        (DeathSeconds * 0.15f, Ease.OutQuad, fallen with { Fall = 1, Shift = fallen.Shift - new Vector2(0, 9) }),
        (DeathSeconds * 0.15f, Ease.InQuad, fallen with { Fall = 1 }));
}
