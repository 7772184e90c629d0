namespace Quelt.Engine;

/// <summary>One playing of a clip. The game's clock decides when it is over; the audio thread only renders it.</summary>
sealed class Playback(AudioSource source, AudioClip clip, bool loops)
{
    /// <summary>Seconds that the device is given to fade a stopped clip out.</summary>
    const float Grace = 0.25f;

    /// <summary>The gain crosses its whole range in 10 ms at the fastest, so that no change of volume clicks.</summary>
    const float GainStep = 100f / Mixer.SampleRate;

    volatile bool stopped;
    double elapsed;
    ISampleReader? reader;
    float gain;

    /// <summary>Samples that went by while nothing of it could be heard: they are skipped, not made, once it can be again.</summary>
    long unheard;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool IsPlaying => !stopped;
    public bool IsSpent => stopped && elapsed >= Grace;

    /// <summary>Whether it is neither heard nor about to be, so that none of its samples need be made.</summary>
    public bool IsSilent(float masterVolume) => gain == 0 && Target(masterVolume) == 0;

    public void Stop()
    {
        if (stopped) return;
        stopped = true;
        elapsed = 0;
    }

    /// <param name="deviceRests">Whether the device asks for no samples, so that the clock alone moves a silent clip on.</param>
    public void Advance(float seconds, bool deviceRests, float masterVolume)
    {
        elapsed += seconds;
        if (deviceRests && !stopped && IsSilent(masterVolume))
            Interlocked.Add(ref unheard, (long)Math.Round(seconds * Mixer.SampleRate) * Mixer.Channels);
        if (!loops && elapsed >= clip.Length) Stop();
    }

    public void AddTo(Span<float> output, Span<float> scratch, float masterVolume)
    {
        var target = Target(masterVolume);
        if (gain == 0 && target == 0)
        {
            if (!stopped) Interlocked.Add(ref unheard, output.Length);
            return;
        }

        // A clip that starts at a volume is heard at it at once; one that was silent at first rises like any other.
        var behind = Interlocked.Exchange(ref unheard, 0);
        if (reader is null)
        {
            reader = clip.Open();
            if (behind == 0) gain = target;
        }

        if (behind > 0) Skip(behind);

        var count = reader.Read(scratch);
        if (loops && count < scratch.Length)
        {
            reader = clip.Open();
            count += reader.Read(scratch[count..]);
        }

        for (var i = 0; i < count; i += Mixer.Channels)
        {
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            output[i] += scratch[i] * gain;
            output[i + 1] += scratch[i + 1] * gain;
        }
    }

    float Target(float masterVolume) => stopped ? 0 : source.Volume * masterVolume;

    void Skip(long samples)
    {
        var skipped = reader!.Skip((int)Math.Min(samples, int.MaxValue));
        if (!loops || skipped == samples) return;

        // Round a loop as often as the time that went by, then on into the last round.
        var round = (long)(clip.Length * Mixer.SampleRate) * Mixer.Channels;
        reader = clip.Open();
        reader.Skip((int)((samples - skipped) % Math.Max(round, Mixer.Channels)));
    }
}
