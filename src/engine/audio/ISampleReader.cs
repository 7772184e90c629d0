namespace Quelt.Engine;

/// <summary>One pass through a clip, in the mixer's format.</summary>
public interface ISampleReader
{
    /// <summary>Writes the next samples and returns how many; fewer than asked for means that the clip is over.</summary>
    int Read(Span<float> samples);
}
