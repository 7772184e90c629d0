namespace Quelt.Engine;

/// <summary>
/// Adds up what the sources play. The game moves it on with <see cref="Advance"/>; a device, if there is one, pulls samples
/// with <see cref="Mix"/> from its own thread. Without a device the sources behave the same and no sample is ever made; nor is
/// one of a clip that plays at no volume, which only moves on through its clip.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>The level above which peaks are rounded off instead of clipping.</summary>
    const float Knee = 0.8f;

    /// <summary>Seconds of silence after which a device may rest.</summary>
    const float RestAfter = 1;

    // Only the game's thread changes this list, so it needs the gate for writing only.
    readonly List<Playback> playbacks = [];
    readonly Lock gate = new();

    readonly List<Playback> mixing = [];
    readonly float[] scratch = new float[1024];

    float silentFor;

    public float Volume { get; set; } = 1;

    /// <summary>
    /// Whether nothing has been heard for a while, nor is about to be: a device may then stop asking for samples until this
    /// turns false, and the clips that play silently move on by the game's clock instead.
    /// </summary>
    public bool Rests => silentFor >= RestAfter && IsSilent;

    bool IsSilent
    {
        get
        {
            foreach (var playback in playbacks)
            {
                if (!playback.IsSilent(Volume)) return false;
            }

            return true;
        }
    }

    public void Advance(float seconds)
    {
        var rests = Rests;
        foreach (var playback in playbacks) playback.Advance(seconds, rests, Volume);
        silentFor = IsSilent ? silentFor + seconds : 0;
        lock (gate) playbacks.RemoveAll(static playback => playback.IsSpent);
    }

    /// <summary>Fills <paramref name="output"/> with the next samples, left and right in turn.</summary>
    public void Mix(Span<float> output)
    {
        // Rendering from a copy keeps the game from ever waiting for the synthesis.
        lock (gate) mixing.AddRange(playbacks);

        output.Clear();
        for (var start = 0; start < output.Length; start += scratch.Length)
        {
            var count = Math.Min(scratch.Length, output.Length - start);
            foreach (var playback in mixing) playback.AddTo(output.Slice(start, count), scratch.AsSpan(0, count), Volume);
        }

        mixing.Clear();
        foreach (ref var sample in output) sample = Limit(sample);
    }

    internal Playback Start(Playback playback)
    {
        lock (gate) playbacks.Add(playback);
        return playback;
    }

    internal void Stop(AudioSource source)
    {
        foreach (var playback in playbacks)
        {
            if (playback.Source == source) playback.Stop();
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        foreach (var playback in playbacks)
        {
            if (playback.Source == source && playback.IsPlaying) return true;
        }

        return false;
    }

    internal IReadOnlyList<AudioClip> ClipsOf(AudioSource source) =>
        [.. playbacks.Where(playback => playback.Source == source && playback.IsPlaying).Select(playback => playback.Clip)];

    static float Limit(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
