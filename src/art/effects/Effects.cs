/*
 * Builds the effects for taps, confetti and loot once, as shared templates that are spawned as
 * often as needed. ConfettiOf and LootOf turn colours into whole effects, so the entries of a list
 * differ in colour, and for loot also in size and number of particles.
 */
using static Quelt.Art.Emitters;
using static Quelt.Art.Hues;

namespace Quelt.Art;

/// <summary>The game's effects, sized for figures about 450 units tall.</summary>
public static partial class Effects
{
    public static Effect Tap { get; } = new(
        Glow(Gold.WithAlpha(0.7f), 130, life: 0.3f),
        Ring(Gold, 170),
        Of("sparkle", White, Gold) with
        {
            Count = 6, Life = (0.4f, 0.55f), Size = (42, 64), Growth = (1, 0.1f), GrowthEase = Ease.InQuad,
            Radius = 14, Speed = (400, 620), Drag = 6, Gravity = 240, Spin = (-120, 120), Fade = (0, 0.2f),
        });

    /// <summary>Bursts of confetti, to pick from at random.</summary>
    public static IReadOnlyList<Effect> Confetti { get; } =
    [
        ConfettiOf(Gold, Pink, Sky, Green, White),
        ConfettiOf(Gold, Orange, Red, White),
        ConfettiOf(Lilac, Sky, Pink, White),
    ];

    /// <summary>By rarity, from 0 to 6, in the colours of the item grades; the rarer, the grander.</summary>
    public static IReadOnlyList<Effect> Loot { get; } =
    [
        .. new[] { Color.FromRgb(0xE7BD88), Color.FromRgb(0xD8955F), Color.FromRgb(0x2FD6B4), Sky, Red, Lilac, Orange }
            .Select(LootOf),
    ];

    /// <summary>
    /// Needs at least one colour, as the first also tints the glow.
    /// </summary>
    static Effect ConfettiOf(params Color[] colors)
    {
        // Kept apart so that the streamers can share its life, drag, angle and fade. Gravity over
        // drag bounds the fall: 620 / 3.6, or about 172 units a second.
        var paper = Of("paper", colors) with
        {
            Count = 26, Life = (1.8f, 2.7f), Size = (26, 42), Speed = (250, 1150), Drag = 3.6f, Gravity = 620,
            Angle = (0, 360), Spin = (-240, 240), Flutters = true, Fade = (0, 0.2f),
        };
        return new(
            Glow(colors[0], 320, life: 0.3f),
            Sparks(9, 1300, colors),
            paper,
            Of("streamer", colors) with
            {
                Count = 6, Life = paper.Life, Size = (60, 84), Speed = (400, 950), Drag = paper.Drag, Gravity = 520,
                Angle = paper.Angle, Spin = (-160, 160), Fade = paper.Fade,
            },
            Debris("star", 4, (38, 54)),
            Flash(170));
    }

    /// <summary>
    /// The rarity is the colour's index in Loot, passed on by Select. At 0 the size is 380 and
    /// there are no crystals; at 6 it is 740, with 12 crystals and 24 twinkles.
    /// </summary>
    static Effect LootOf(Color color, int rarity)
    {
        var size = 380 + 60 * rarity;
        var pale = Color.Lerp(color, White, 0.55f);
        return new(
            Rays(color, size * 1.15f, life: 1.7f),
            Glow(pale, size * 0.7f, life: 1.5f) with { Fade = (0, 0.5f) },
            Ring(color, size),
            Ring(White, size * 0.75f, delay: 0.14f),
            Debris("crystal", 2 * rarity, (60, 90), pale, color) with { Life = (0.9f, 1.2f), Speed = (750, 1200) },
            Twinkles(6 + 3 * rarity, size * 0.45f, 1.4f, White, color, Gold),
            Flash(size * 0.5f));
    }
}
