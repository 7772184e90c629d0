/*
 * Gives each of the three themes its own source, so that one can fade out while the next fades in,
 * and plays effects through a fourth. ChangeTheme records the theme and starts the cross-fade;
 * OnUpdate then keeps the music going, restarting the login theme or stepping through a playlist
 * once the theme's source falls silent. The fades are tweens on this object, so KillTweens ends
 * them together. While soundGlobal is false no music is started, and OnUpdate picks it up after
 * unmuting.
 */
namespace Quelt;

/// <summary>Plays the three themes, cross-fading between them, and the effect sounds over them.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    const float ThemeVolume = 0.9f, DuckedVolume = 0.1f;
    const float FadeSeconds = 1, DuckSeconds = 0.5f;
    /// <summary>
    /// Counted from the first dip to full volume, a short hold lowers the music for 0.5 + 4 + 1 =
    /// 5.5 seconds and a long one for 19.5.
    /// </summary>
    const float ShortHold = 4, LongHold = 18;

    public readonly IReadOnlyList<AudioClip> audioClips = Sounds.MainPlaylist;
    public readonly IReadOnlyList<AudioClip> audioClipsFight = Sounds.FightPlaylist;
    public readonly AudioClip levelUp = Sounds.LevelUp;
    public readonly AudioClip mainTheme = Sounds.LoginTheme;
    public readonly AudioClip win_1 = Sounds.SmallWin;
    public readonly AudioClip win_2 = Sounds.BigWin;
    public readonly AudioClip spin = Sounds.Spin;
    public readonly AudioClip draw = Sounds.Draw;
    public readonly AudioClip hitNormal = Sounds.Hit;
    public readonly AudioClip hitCrit = Sounds.CriticalHit;

    public readonly AudioSource audioLogin = new(Stage.Current.Audio);
    public readonly AudioSource audioSource = new(Stage.Current.Audio);
    public readonly AudioSource audioEvents = new(Stage.Current.Audio) { Volume = 0.9f };
    public readonly AudioSource audioFight = new(Stage.Current.Audio);

    int audioClipsLength, audioFightClipsLength;
    /// <summary>
    /// Both positions outlive a change of theme, so a playlist resumes from its stored position and
    /// not from the first clip.
    /// </summary>
    int currentAudioId, currentAudioFightId;

    public string currentTheme = "login";
    public bool soundGlobal = true;
    public bool soundEffects = true;

    /// <summary>
    /// The effects source is left out, so muting or cross-fading the music does not cut off an
    /// effect.
    /// </summary>
    AudioSource[] MusicSources => [audioLogin, audioSource, audioFight];

    /// <summary>
    /// During the login theme this gives audioSource, so ducking leaves audioLogin at its volume.
    /// </summary>
    AudioSource PlaylistSource => currentTheme == "fight" ? audioFight : audioSource;

    AudioSource ThemeSource => currentTheme == "login" ? audioLogin : PlaylistSource;

    /// <param name="theme">"login", "main" or "fight".</param>
    public void ChangeTheme(string theme)
    {
        if (theme == currentTheme) return;
        // Must be set even while muted, since OnUpdate and ToggleMainSound find the wanted source
        // through it.
        currentTheme = theme;
        switch (theme)
        {
            case "login": PlayMainTheme(); break;
            case "main": PlayGameTheme(); break;
            case "fight": PlayFightTheme(); break;
        }
    }

    public void PlayEffectSound(string name)
    {
        switch (name)
        {
            case "win_1": PlayDucking(win_1, ShortHold); break;
            case "win_2": PlayDucking(win_2, ShortHold); break;
            case "spin": PlayDucking(spin, LongHold); break;
            case "draw": PlayDucking(draw, LongHold); break;
            case "hit_normal": PlayEffect(hitNormal); break;
            case "hit_crit": PlayEffect(hitCrit); break;
        }
    }

    public void LevelUpSound() => PlayDucking(levelUp, ShortHold);

    public void ToggleMainSound(bool status)
    {
        soundGlobal = status;

        // A fade under way would turn the music up again, and a theme that was left while muted would join the current one.
        if (!status) this.KillTweens();
        foreach (var source in MusicSources)
        {
            // Unmuting has to restore the volume here, because PlayNextSound starts a clip without
            // setting one. The current theme runs on silently while muted.
            source.Volume = status ? ThemeVolume : 0;
            if (source != ThemeSource) source.Stop();
        }
    }

    public void ToggleEffectSound(bool status) => soundEffects = status;

    public void StopPlayAudioEvents() => audioEvents.Stop();

    protected override void OnStart()
    {
        // PlayNextSound takes the remainder by these lengths, so neither playlist may be empty.
        audioClipsLength = audioClips.Count;
        audioFightClipsLength = audioClipsFight.Count;
        PlayMainTheme();
    }

    protected override void OnUpdate()
    {
        if (ThemeSource.IsPlaying) return;
        if (currentTheme == "login") PlayMainTheme();
        else PlayNextSound();
    }

    protected override void OnDestroy()
    {
        foreach (var source in MusicSources.Append(audioEvents)) source.Stop();
    }

    void PlayMainTheme() => CrossFadeTo(audioLogin, mainTheme);

    void PlayGameTheme() => CrossFadeTo(audioSource, audioClips[currentAudioId]);

    void PlayFightTheme() => CrossFadeTo(audioFight, audioClipsFight[currentAudioFightId]);

    void PlayNextSound()
    {
        if (!soundGlobal) return;
        if (currentTheme == "fight")
        {
            audioFight.Clip = audioClipsFight[currentAudioFightId];
            currentAudioFightId = (currentAudioFightId + 1) % audioFightClipsLength;
        }
        else
        {
            audioSource.Clip = audioClips[currentAudioId];
            // The remainder wraps the position: with 3 clips, 2 becomes (2 + 1) % 3 = 0.
            currentAudioId = (currentAudioId + 1) % audioClipsLength;
        }

        PlaylistSource.Play();
    }

    void CrossFadeTo(AudioSource incoming, AudioClip clip)
    {
        if (!soundGlobal) return;

        // After a quick change there and back, the earlier fade-out would stop the theme that is now wanted.
        this.KillTweens();
        foreach (var outgoing in MusicSources.Where(source => source != incoming))
        {
            this.FadeVolume(outgoing, 0, FadeSeconds).OnComplete(outgoing.Stop);
        }

        // Starting from silence matters when the source was still fading out, as its clip is set
        // anew here.
        incoming.Volume = 0;
        incoming.Clip = clip;
        this.FadeVolume(incoming, ThemeVolume, FadeSeconds).OnStart(incoming.Play);
    }

    void PlayEffect(AudioClip clip)
    {
        if (soundEffects) audioEvents.PlayOneShot(clip);
    }

    void PlayDucking(AudioClip clip, float holdSeconds)
    {
        PlayEffect(clip);
        // Without an audible effect there is no reason to dip, and with the music muted the
        // closing fade would turn it up again.
        if (!soundEffects || !soundGlobal) return;

        // Held in a local so that the second fade raises the same source that the first one
        // lowered, whatever the theme is by then.
        var music = PlaylistSource;
        this.FadeVolume(music, DuckedVolume, DuckSeconds)
            .OnComplete(() => this.FadeVolume(music, ThemeVolume, FadeSeconds).SetDelay(holdSeconds));
    }
}
