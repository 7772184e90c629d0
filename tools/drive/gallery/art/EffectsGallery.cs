/*
 * Draws a grid of strips, each showing one effect frozen at five moments. Strips chooses the
 * effects and the figures they need, Strip makes a frame for each moment, and Frame puts figures
 * and effect into one scaled scene.
 */
namespace Quelt.Drive;

/// <summary>Every effect at five moments of its life, over a figure where it is meant for one.</summary>
sealed class EffectsGallery : Gallery
{
    /// <summary>
    /// A figure of 400 by 490 comes out at 144 by about 176, which leaves room for the effect in a
    /// frame 250 tall.
    /// </summary>
    const float Zoom = 0.36f;
    const float FrameHeight = 250;

    /// <summary>
    /// Shares of an effect's duration, not seconds: one of 2 seconds is frozen at 0.12, 0.32, 0.6,
    /// 1 and 1.5.
    /// </summary>
    static readonly float[] Moments = [0.06f, 0.16f, 0.3f, 0.5f, 0.75f];

    public override IEnumerable<Exhibit> Exhibits => [Sheet("art-effects", 2500, null, Strips)];

    /// <summary>
    /// Except keeps the raid hits from showing twice. The range covers rarities 4, 5 and 6, so
    /// Effects.Loot must hold those.
    /// </summary>
    static Grid Strips() => new(2,
    [
        .. Effects.RaidHits.Select((effect, number) => Strip($"Raid hit {number}", effect, figures: [Vector2.Zero])),
        .. Effects.Hits.Except(Effects.RaidHits).Select(effect => Strip("Hit", effect, figures: [Vector2.Zero])),
        .. Effects.CriticalHits.Select(effect => Strip("Critical hit", effect, figures: [Vector2.Zero])),
        Strip("Dizzy", Effects.Dizzy, at: new(0, 170), figures: [new(0, -30)]),
        Strip("Life steal", Effects.LifeStealToLeft, at: new(200, 0), figures: [new(-200, 0), new(200, 0)]),
        Strip("Tap", Effects.Tap, figures: []),
        .. Effects.Confetti.Select(effect => Strip("Confetti", effect, at: new(0, 90), figures: [])),
        .. Enumerable.Range(4, 3).Select(rarity => Strip($"Loot of rarity {rarity}", Effects.Loot[rarity], figures: [])),
    ])
    { Gap = 24, Padding = 24 };

    static Column Strip(string title, Effect effect, Vector2[] figures, Vector2 at = default) => new(
        Ui.Text(title),
        new Row(Moments.Select(moment =>
            Frame(new EffectNode(effect) { FrozenAt = moment * effect.Duration, Position = at }, figures))) { Gap = 10 });

    static Node Frame(EffectNode effect, Vector2[] figures)
    {
        // The effect comes last, to lie over the figures.
        var scene = new Node([.. figures.Select(Figure), effect]) { Scale = new(Zoom) };
        return new Node(scene) { Background = Skins.Panel, Clips = true }.Tall(FrameHeight).Grow();
    }

    /// <summary>
    /// A figure right of the middle is mirrored, so the two of "Life steal" face opposite ways.
    /// </summary>
    static Node Figure(Vector2 position) =>
        new HeroFigure { Mirrored = position.X > 0 }.Sized(400, 490).FloatAt(Anchor.Center, position.X, position.Y);
}
