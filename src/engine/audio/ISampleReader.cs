namespace Quelt.Engine;

/// <summary>One pass through a clip, in the mixer's format.</summary>
public interface ISampleReader
{
    /// <summary>Writes the next samples and returns how many; fewer than asked for means that the clip is over.</summary>
    int Read(Span<float> samples);

    /// <summary>
    /// Goes past the next samples, which nobody is to hear, and returns how many, as <see cref="Read"/> does. A reader that can
    /// go on without making them does so; this one reads them and throws them away.
    /// </summary>
    int Skip(int samples)
    {
        Span<float> discarded = stackalloc float[Math.Min(samples, 1024)];
        var skipped = 0;
        while (skipped < samples)
        {
            var wanted = Math.Min(discarded.Length, samples - skipped);
            var count = Read(discarded[..wanted]);
            skipped += count;
            if (count < wanted) break;
        }

        return skipped;
    }
}
