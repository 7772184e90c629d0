using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Quelt.Desktop;

/// <summary>Feeds the system's playback device from the mixer. Without a device the game runs silent.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    const int BlockSamples = 512 * Mixer.Channels;

    readonly SDL_AudioStream* stream;
    readonly GCHandle<Mixer> source;
    bool resting;

    public AudioDevice(Mixer mixer, ILogger log)
    {
        QuietLibraries.Quieten();
        source = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(source));

        if (stream is null)
            log.LogInformation("There is no sound: {Reason}", SDL_GetError());
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>
    /// Whether the device asks for no sound, while the mixer has none to give. What it still held is dropped, as it is silent.
    /// </summary>
    public bool Rests
    {
        get => resting;
        set
        {
            if (stream is null || resting == value) return;
            resting = value;
            if (value)
            {
                SDL_PauseAudioStreamDevice(stream);
                SDL_ClearAudioStream(stream);
            }
            else
            {
                SDL_ResumeAudioStreamDevice(stream);
            }
        }
    }

    public void Dispose()
    {
        if (stream is not null) SDL_DestroyAudioStream(stream);
        source.Dispose();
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
