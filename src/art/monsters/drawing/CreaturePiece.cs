namespace Quelt.Art;

/// <summary>One limb of one creature as a picture, cropped to <paramref name="Bounds"/> about its joint.</summary>
sealed record CreaturePiece(Joint Joint, Rect Bounds, Picture Picture)
{
    /// <summary>The room it takes in the creature at rest.</summary>
    public Rect Placed => Bounds.Transform(Joint.Placement);
}
