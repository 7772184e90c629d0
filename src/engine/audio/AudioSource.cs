namespace Quelt.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it, at a common volume.</summary>
public sealed class AudioSource(Mixer mixer)
{
    Playback? current;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public bool IsPlaying => mixer.IsPlaying(this);

    /// <summary>The clips that sound now, oldest first.</summary>
    public IReadOnlyList<AudioClip> Playing => mixer.ClipsOf(this);

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of what an earlier call started.</summary>
    public void Play()
    {
        current?.Stop();
        current = Clip is null ? null : mixer.Start(new Playback(this, Clip, Loop));
    }

    public void PlayOneShot(AudioClip clip) => mixer.Start(new Playback(this, clip, loops: false));

    /// <summary>Cuts the clip and every one-shot.</summary>
    public void Stop() => mixer.Stop(this);
}
