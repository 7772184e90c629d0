namespace Quelt.Art;

/// <summary>The template of an effect: kinds of particles, drawn back to front.</summary>
public sealed class Effect
{
    internal Effect(params Emitter[] emitters)
    {
        Emitters = emitters;
        Duration = emitters.Max(emitter => emitter.Delay.To + emitter.Life.To);
    }

    /// <summary>Seconds until the last particle is gone.</summary>
    public float Duration { get; }

    internal IReadOnlyList<Emitter> Emitters { get; }

    /// <summary>Plays the effect at an offset from a node's middle. It takes no room and never catches the pointer.</summary>
    /// <param name="lifetime">Seconds until it is removed: by default when it is over, with 0 never.</param>
    public EffectNode Spawn(Node parent, Vector2 position = default, float? lifetime = null)
    {
        var node = parent.Add(new EffectNode(this) { Position = position });
        if (lifetime != 0) node.DestroyAfter(lifetime ?? Duration);
        return node;
    }
}
