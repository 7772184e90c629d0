/*
 * Stacks emitters into the effects of a fight, listed back to front, so that a later layer covers
 * the earlier ones. The presets of Emitters give a layer its usual values, and with expressions
 * change some for one effect. The effects are made once and shared, and an EffectNode rolls its
 * own particles from them. RaidHits and Hits hold the objects of properties above them: static
 * initialisers run from top to bottom, so a list moved above its members would hold nulls.
 */
using static Quelt.Art.Emitters;
using static Quelt.Art.Hues;

namespace Quelt.Art;

public static partial class Effects
{
    /// <summary>How far apart two fighters stand.</summary>
    const float DuelDistance = 400;

    public static Effect Slash { get; } = new(
        Glow(Gold, 340),
        Sparks(10, 1250, White, Gold),
        Cut(Sky, 470, -32),
        Cut(White, 410, -32),
        Flash(240));

    public static Effect Smash { get; } = new(
        Glow(Orange, 360),
        Ring(White, 380),
        Sparks(8, 1300, Gold, White),
        Debris("star", 4, (40, 58)),
        Pop("burst", 300, 0.3f) with { Angle = (-30, 30) });

    /// <summary>
    /// A Stretch of 0.45 across narrows the rings to upright ellipses; the delayed one ends last,
    /// at 0.48 seconds.
    /// </summary>
    public static Effect Stab { get; } = new(
        Glow(Sky, 360),
        Ring(Sky, 400) with { Stretch = new(0.45f, 1) },
        Ring(White, 280, delay: 0.06f) with { Stretch = new(0.45f, 1) },
        Sparks(12, 1400, White, Sky),
        Pop("sparkle", 380, 0.3f) with { Stretch = new(1.3f, 0.8f), Angle = (-12, 12) });

    /// <summary>
    /// Points turns each drop along its flight. Debris would add a spin of up to 400 degrees a
    /// second to that heading, hence the Spin of 0.
    /// </summary>
    public static Effect Bleeding { get; } = new(
        Glow(Pink, 400, life: 0.6f),
        Debris("drop", 13, (38, 70)) with { Points = true, Spin = 0 },
        Pop("claws", 360, 0.55f) with { Colors = [Pink], Angle = (-12, 12) },
        Flash(190));

    /// <summary>
    /// Negative gravity lifts the skull, by about 73 units in its 0.8 seconds at the default Drag
    /// of 4.
    /// </summary>
    public static Effect Lethal { get; } = new(
        Glow(Violet, 520, life: 0.9f),
        Smoke(7, 640, Violet, Lilac),
        Cut(White, 500, 40),
        Cut(Lilac, 500, -40, delay: 0.07f),
        Pop("skull", 230, 0.8f) with { Delay = 0.1f, Gravity = -520, Fade = (0.1f, 0.35f) },
        Twinkles(7, 210, 0.5f, Lilac, White));

    /// <summary>
    /// The flames have no Speed: they start around the lower side, from 170 to 370 degrees, and
    /// gravity alone carries them up, about 246 units in the longest life of 0.55 seconds.
    /// </summary>
    public static Effect Rage { get; } = new(
        Glow(Red, 560, life: 0.8f),
        Ring(Orange, 520) with { Origin = new(0, -130), Stretch = new(1, 0.32f) },
        Pop("flame", 340, 0.5f) with { Gravity = -500 },
        Of("flame") with
        {
            Count = 14, Delay = (0, 0.38f), Life = (0.4f, 0.55f), Size = (120, 200), Growth = (1, 0.15f),
            GrowthEase = Ease.InQuad, Origin = new(0, -30), Direction = (170, 370), Radius = (90, 170),
            Gravity = -3000, Angle = (-10, 10), Fade = (0.12f, 0.2f),
        },
        Sparks(10, 1500, Gold, Orange) with { Direction = (40, 140), Delay = (0, 0.35f) },
        Flash(260));

    public static Effect Block { get; } = new(
        Glow(Violet, 460, life: 0.6f),
        Ring(Lilac, 480),
        Ring(White, 400, delay: 0.1f),
        Sparks(12, 1250, White, Gold) with { Radius = 110 },
        Pop("shield", 260, 0.65f),
        Flash(170) with { Origin = new(-60, 65), Delay = 0.08f });

    /// <summary>
    /// A Drag of 5 limits a puff's own flight to a fifth of its speed, so the quick smoke spreads
    /// up to 200 units while the slow four fill the middle within 60.
    /// </summary>
    public static Effect Defeat { get; } = new(
        Glow(Gold, 700, life: 0.9f),
        Rays(Gold, 760, life: 1.1f),
        Ring(White, 680),
        Smoke(11, 1000),
        Smoke(4, 300),
        Debris("star", 9, (50, 80)) with { Speed = (800, 1300), Life = (0.9f, 1.15f) },
        Pop("burst", 380, 0.28f),
        Twinkles(9, 280, 0.9f, White, Gold));

    /// <summary>
    /// With a Fade.In of 0 the bubbles show at full strength from birth, then vanish over the last
    /// 0.12 of their lives.
    /// </summary>
    public static Effect Venom { get; } = new(
        Glow(Green, 460, life: 0.8f),
        Ring(Green, 400),
        Smoke(6, 480, Green.WithAlpha(0.85f)),
        Of("bubble") with
        {
            Count = 14, Delay = (0, 0.4f), Life = (0.45f, 0.65f), Size = (36, 84), Growth = (0.3f, 1),
            Radius = (20, 110), Speed = (80, 280), Gravity = -1100, Fade = (0, 0.12f),
        },
        Twinkles(6, 190, 0.5f, Green, White));

    /// <summary>The seven hits of a raid, by their number.</summary>
    public static IReadOnlyList<Effect> RaidHits { get; } = [Slash, Bleeding, Lethal, Rage, Block, Defeat, Venom];

    /// <summary>The ordinary blows of a duel, to pick from at random.</summary>
    public static IReadOnlyList<Effect> Hits { get; } = [Slash, Smash, Stab];

    /// <summary>
    /// Both last 0.85 seconds, set by the twinkles in the first and by the stars in the second.
    /// </summary>
    public static IReadOnlyList<Effect> CriticalHits { get; } =
    [
        new(
            Glow(Red, 640, life: 0.6f),
            Ring(Gold, 600),
            Sparks(16, 2000, Gold, Orange, White),
            Pop("burst", 400, 0.4f) with { Delay = 0.05f },
            Cut(White, 600, 42),
            Cut(White, 600, -42, delay: 0.08f),
            Twinkles(6, 240, 0.35f, Gold, White)),
        new(
            Glow(Orange, 640, life: 0.6f),
            Rays(Gold, 720, life: 0.55f, spin: 90),
            Ring(Red, 620),
            Ring(White, 480, delay: 0.08f),
            Debris("star", 8, (50, 76)) with { Speed = (750, 1200) },
            Pop("burst", 470, 0.42f) with { Angle = (-30, 30) },
            Flash(420)),
    ];

    /// <summary>Stars that circle the point where it is spawned, which should be at the top of a head.</summary>
    public static Effect Dizzy { get; } = new(
        Of("swirl", Gold.WithAlpha(0.8f)) with { Size = 110, Life = 1.45f, Spin = 540, Origin = new(0, 70), Fade = (0.1f, 0.2f) },
        Of("ring", Gold.WithAlpha(0.8f)) with { Size = 340, Stretch = new(1, 0.3f), Life = 1.45f, Fade = (0.1f, 0.2f) },
        Of("sparkle") with { Count = 5, Size = 40, Life = 1.45f, Orbit = (new(175, 60), 0.8f), Fade = (0.1f, 0.2f) },
        Of("star") with { Count = 3, Size = 88, Life = 1.45f, Orbit = (new(157, 47), 1.3f), Spin = 200, Fade = (0.1f, 0.2f) });

    /// <summary>Spawned on the victim; the life flows to a thief on the left.</summary>
    public static Effect LifeStealToLeft { get; } = LifeSteal(thief: new(-DuelDistance, 0));

    public static Effect LifeStealToRight { get; } = LifeSteal(thief: new(DuelDistance, 0));

    /// <summary>
    /// The thief's place is an offset from the victim. The green glow there starts at 0.6 seconds,
    /// just before the first of the stream arrives at 0.65.
    /// </summary>
    static Effect LifeSteal(Vector2 thief)
    {
        // Particles fly upwards at first, while the pull to the Goal grows with the square of
        // their progress: a quarter at half life, all of it at the end. The last of the 26 starts
        // at 0.625 seconds.
        var stream = Of("glow", Red, Pink) with
        {
            Count = 26, Delay = (0, 0.65f), Life = 0.65f, Size = (70, 120), Growth = (1, 0.6f), Radius = (10, 60),
            Direction = (50, 130), Speed = (350, 800), Goal = thief, Fade = (0.15f, 0.15f),
        };
        // The drops and hearts keep the stream's timing and flight; empty Colors remove its red
        // and pink tints. Twinkles' own delay is replaced, so its 0 seconds do not count.
        return new(
            Glow(Red, 380, life: 0.9f),
            Ring(Red, 380) with { Growth = (1, 0.1f), GrowthEase = Ease.InQuad, Fade = (0.4f, 0.2f) },
            Glow(Green, 380, life: 0.85f) with { Origin = thief, Delay = 0.6f, Fade = (0.3f, 0.5f) },
            stream,
            stream with { Picture = Of("drop").Picture, Colors = [], Count = 9, Size = (44, 60), Points = true },
            stream with { Picture = Of("heart").Picture, Colors = [], Count = 4, Size = (70, 90), Growth = (0.6f, 1) },
            Twinkles(7, 130, 0, Green, White) with { Origin = thief, Delay = (0.6f, 0.98f) });
    }
}
