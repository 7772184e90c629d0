namespace Quelt.Art;

/// <summary>Where a limb hangs on a creature that faces right, in the units of the drawings, with y downwards.</summary>
sealed record Joint(Limb Limb, float X, float Y)
{
    /// <summary>On the side turned away from the viewer, and so in shade.</summary>
    public bool Far { get; init; }

    /// <summary>The mirror image of its drawing, as the second wing of a pair is.</summary>
    public bool Flipped { get; init; }

    /// <summary>Its angle at rest, in degrees clockwise.</summary>
    public float Turn { get; init; }

    public float Size { get; init; } = 1;

    /// <summary>From a drawing's coordinates to the creature's.</summary>
    public Matrix3x2 Placement =>
        Matrix3x2.CreateScale(Flipped ? -Size : Size, Size)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Turn))
        * Matrix3x2.CreateTranslation(X, Y);
}
