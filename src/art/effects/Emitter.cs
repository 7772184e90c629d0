namespace Quelt.Art;

/// <summary>
/// One kind of particle in an effect. Lengths are in layout units with y upwards, times in seconds, and angles in degrees,
/// anticlockwise from the right.
/// </summary>
/// <param name="Colors">Tints, dealt out in turn; none leaves the picture as it is.</param>
sealed record Emitter(Picture Picture, params Color[] Colors)
{
    public int Count { get; init; } = 1;

    /// <summary>The particles appear evenly over this time.</summary>
    public Between Delay { get; init; }

    public Between Life { get; init; } = 0.4f;
    public Between Size { get; init; } = 100;
    public Vector2 Stretch { get; init; } = Vector2.One;

    /// <summary>The share of its size that a particle has at its start and at its end.</summary>
    public Between Growth { get; init; } = 1;

    public Ease GrowthEase { get; init; } = Ease.OutCubic;

    /// <summary>The shares of its life over which a particle appears and vanishes.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.5f);

    public Vector2 Origin { get; init; }

    /// <summary>How far from the origin a particle starts, in its direction.</summary>
    public Between Radius { get; init; }

    public Between Direction { get; init; } = (0, 360);
    public Between Speed { get; init; }

    /// <summary>How quickly the air slows a particle down; above 0.</summary>
    public float Drag { get; init; } = 4;

    /// <summary>Negative to rise.</summary>
    public float Gravity { get; init; }

    /// <summary>Where every particle is drawn to by the end of its life.</summary>
    public Vector2? Goal { get; init; }

    /// <summary>The half-axes of an ellipse that the particles circle on, evenly spaced, and their turns a second.</summary>
    public (Vector2 Axes, float Rate) Orbit { get; init; }

    public Between Angle { get; init; }
    public Between Spin { get; init; }

    /// <summary>Whether the picture's right side points the way that the particle flies.</summary>
    public bool Points { get; init; }

    /// <summary>Whether a particle tumbles and sways like a scrap of paper.</summary>
    public bool Flutters { get; init; }
}
