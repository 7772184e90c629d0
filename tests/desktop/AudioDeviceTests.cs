/*
 * Plays an endless clip through a real AudioDevice on SDL's dummy driver and watches two signs of
 * life: the samples the clip has made and the sound threads of this process. Setting Rests must
 * stop both, and clearing it must bring them back. The device acts in its own time, so the test
 * polls each state with SpinUntil instead of expecting it at once.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Quelt.Desktop;
using Quelt.Engine;
using static SDL.SDL3;

namespace Quelt.Tests;

public sealed class AudioDeviceTests
{
    /// <summary>
    /// An upper limit for each wait, not a delay: SpinUntil returns as soon as its condition holds.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public void A_resting_device_wakes_no_thread_and_plays_again_when_the_sound_comes_back()
    {
        // The system's sound thread is the one to watch, so it runs here, fed by the driver that plays into nothing.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy"u8);
        var mixer = new Mixer();
        var clip = new EndlessClip();
        new AudioSource(mixer) { Clip = clip }.Play();

        using (var device = new AudioDevice(mixer, NullLogger.Instance))
        {
            Assert.True(SpinWait.SpinUntil(() => clip.Made > 0 && SoundThreads() > 0, Patience), "The device plays.");

            device.Rests = true;
            Assert.True(SpinWait.SpinUntil(() => SoundThreads() == 0, Patience), "The resting device leaves no thread.");
            // Taken after the sound thread has gone, so that no late portion can raise the count
            // during the pause that follows.
            var made = clip.Made;
            Thread.Sleep(100);
            Assert.Equal(made, clip.Made);

            // Frame returns true so that it can stand before the condition: each poll sets Rests
            // again, as a running game would.
            Assert.True(SpinWait.SpinUntil(() => Frame(device, rests: false) && clip.Made > made, Patience), "It plays again.");

            // Rest, sound and rest again before the device has been opened: the last word counts.
            device.Rests = true;
            device.Rests = false;
            device.Rests = true;
            Assert.True(SpinWait.SpinUntil(() => Frame(device, rests: true) && SoundThreads() == 0, Patience));

            // Gone while a device is being opened.
            device.Rests = false;
        }

        Assert.True(SpinWait.SpinUntil(() => SoundThreads() == 0, Patience), "Nothing is left playing.");
    }

    /// <summary>What the game's loop tells the device every frame.</summary>
    static bool Frame(AudioDevice device, bool rests)
    {
        device.Rests = rests;
        return true;
    }

    /// <summary>
    /// Linux lists each thread of a process as a folder under task, with its name in comm. That
    /// name is cut to 15 characters, so a prefix is matched.
    /// </summary>
    static int SoundThreads() => new DirectoryInfo("/proc/self/task").GetDirectories().Count(thread => NameOf(thread)
        .StartsWith("SDLAudio", StringComparison.Ordinal));

    static string NameOf(DirectoryInfo thread)
    {
        try
        {
            return File.ReadAllText(Path.Combine(thread.FullName, "comm"));
        }
        catch (IOException)
        {
            // A thread may end between the listing and this read; that must not fail the count.
            return "";
        }
    }

    sealed class EndlessClip() : AudioClip("endless")
    {
        /// <summary>
        /// Raised by a reader on whichever thread pulls the sound and read by the test on another,
        /// hence Interlocked and Volatile.
        /// </summary>
        int made;

        public int Made => Volatile.Read(ref made);
        public override float Length => 3600;
        public override ISampleReader Open() => new Reader(this);

        sealed class Reader(EndlessClip clip) : ISampleReader
        {
            public int Read(Span<float> samples)
            {
                samples.Fill(0.1f);
                Interlocked.Add(ref clip.made, samples.Length);
                return samples.Length;
            }
        }
    }
}
