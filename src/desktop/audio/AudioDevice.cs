using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Quelt.Desktop;

/// <summary>
/// Feeds the system's playback device from the mixer. Without a device the game runs silent. Make it, set
/// <see cref="Rests"/> every frame and dispose of it on one thread.
/// </summary>
/// <remarks>
/// A device that is only paused still wakes its thread every few milliseconds to play silence, so while the mixer rests the
/// device is closed. It is opened again in the background as soon as anything is to be heard, so that the frame in which a
/// sound starts does not wait for the system; the sound begins once the device asks for it.
/// </remarks>
public sealed unsafe class AudioDevice : IDisposable
{
    const int BlockSamples = 512 * Mixer.Channels;

    readonly GCHandle<Mixer> source;
    readonly ILogger log;
    readonly bool hasSound;
    SDL_AudioStream* stream;
    Task<(nint Stream, string Error)>? opening;
    bool resting, toldOfFailure;

    public AudioDevice(Mixer mixer, ILogger log)
    {
        QuietLibraries.Quieten();
        this.log = log;
        source = new GCHandle<Mixer>(mixer);
        var (opened, error) = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? OpenStream() : (0, SDL_GetError() ?? "");
        if (opened == 0)
        {
            log.LogInformation("There is no sound: {Reason}", error);
            return;
        }

        hasSound = true;
        Play((SDL_AudioStream*)opened);
    }

    /// <summary>
    /// Whether the device is closed because the mixer has no sound to give. Setting it every frame also takes over a device
    /// that has been opened in the meantime.
    /// </summary>
    public bool Rests
    {
        get => resting;
        set
        {
            TakeOpened();
            if (!hasSound || resting == value) return;
            resting = value;
            if (value)
            {
                Close();
            }
            else if (stream is null && opening is null)
            {
                opening = Task.Run(OpenStream);
            }
        }
    }

    public void Dispose()
    {
        if (opening is { } pending)
        {
            opening = null;
            if (pending.Result.Stream != 0) SDL_DestroyAudioStream((SDL_AudioStream*)pending.Result.Stream);
        }

        Close();
        source.Dispose();
    }

    void TakeOpened()
    {
        if (opening is not { IsCompleted: true } done) return;
        opening = null;
        var (opened, error) = done.Result;
        if (opened == 0)
        {
            // The first sound after the next rest tries again.
            if (!toldOfFailure) log.LogWarning("The sound device could not be opened again: {Reason}", error);
            toldOfFailure = true;
        }
        else if (resting)
        {
            SDL_DestroyAudioStream((SDL_AudioStream*)opened);
        }
        else
        {
            Play((SDL_AudioStream*)opened);
        }
    }

    void Play(SDL_AudioStream* opened)
    {
        stream = opened;
        SDL_ResumeAudioStreamDevice(stream);
    }

    void Close()
    {
        if (stream is null) return;
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    (nint Stream, string Error) OpenStream()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var opened = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(source));
        return opened is null ? (0, SDL_GetError() ?? "") : ((nint)opened, "");
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint source, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(source).Target;
        var block = stackalloc float[BlockSamples];
        for (var bytes = 0; bytes < bytesWanted; bytes += BlockSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
