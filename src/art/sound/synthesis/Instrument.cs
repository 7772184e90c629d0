namespace Quelt.Art;

/// <summary>A timbre: the layers that sound together in each of its notes.</summary>
public sealed record Instrument(params Layer[] Layers)
{
    /// <summary>Seconds between the notes of a chord.</summary>
    public float Strum { get; init; }
}
