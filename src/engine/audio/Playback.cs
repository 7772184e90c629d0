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

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool IsPlaying => !stopped;
    public bool IsSpent => stopped && elapsed >= Grace;

    public void Stop()
    {
        if (stopped) return;
        stopped = true;
        elapsed = 0;
    }

    public void Advance(float seconds)
    {
        elapsed += seconds;
        if (!loops && elapsed >= clip.Length) Stop();
    }

    public void AddTo(Span<float> output, Span<float> scratch, float masterVolume)
    {
        if (stopped && gain == 0) return;

        var target = stopped ? 0 : source.Volume * masterVolume;
        if (reader is null)
        {
            reader = clip.Open();
            gain = target;
        }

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
}
