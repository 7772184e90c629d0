namespace Quelt.Art;

/// <summary>One playing of an effect: a point with particles about it.</summary>
public sealed class EffectNode : Node
{
    readonly Particle[] particles;
    readonly double born;

    public EffectNode(Effect effect)
    {
        Effect = effect;
        particles = [.. effect.Emitters.SelectMany(ParticlesOf)];
        born = Stage.Time;
        (Width, Height, Anchor) = (0, 0, Anchor.Center);
        Floats = true;
        IgnoresPointer = true;
    }

    public Effect Effect { get; }

    /// <summary>Holds the effect still at so many seconds after its start.</summary>
    public float? FrozenAt { get; init; }

    float Age { get; set => SetLook(ref field, value); }

    // The age stops at the end, so that a spent effect that is kept asks for no more frames.
    protected override void OnUpdate() => Age = FrozenAt ?? Math.Min((float)(Stage.Time - born), Effect.Duration);

    protected override void Draw(Painter painter)
    {
        foreach (ref readonly var particle in particles.AsSpan()) particle.Draw(painter, FrozenAt ?? Age);
    }

    IEnumerable<Particle> ParticlesOf(Emitter emitter) =>
        Enumerable.Range(0, emitter.Count).Select(index => new Particle(emitter, index, Stage.Random));
}
