using System.Diagnostics;
using Quelt.Drive;

namespace Quelt.Bench;

/// <summary>
/// The settings screen left alone, without a window and on a stepped clock: the frames of the idle window and the samples of
/// a device, as fast as they can be made. The same work each run, so that a count of instructions compares two versions.
/// </summary>
static class IdleLoop
{
    public const string Command = "idle";

    const int FramesPerSecond = Desktop.FramePacer.IdleFrameRate;

    /// <summary>A device asks for this many frames of sound at a time.</summary>
    const int DeviceFrames = 512;

    public static int Run(string[] arguments)
    {
        if (arguments is not [var length, var sound and ("music" or "muted")] || !double.TryParse(length, out var seconds))
        {
            Console.Error.WriteLine($"Usage: {Command} SECONDS music|muted");
            return 2;
        }

        using var game = new Driver(new DriverOptions
        {
            Game = new() { Hero = Desktop.GameOptions.Veteran },
            ChecksUnsavedChanges = false,
        });
        game.Login().Open("settings");
        if (sound == "muted")
        {
            SettingsManager.Instance.ToggleSound(false);
            SettingsManager.Instance.ToggleSoundEffects(false);
        }

        var device = new Device(game.Stage.Audio);
        Idle(game, device, seconds: 3);
        var (before, watch) = (Environment.CpuUsage.TotalTime, Stopwatch.StartNew());
        Idle(game, device, seconds);
        var cpu = Environment.CpuUsage.TotalTime - before;
        Console.WriteLine(FormattableString.Invariant(
            $"idle_loop_cpu_ms_per_second {cpu.TotalMilliseconds / seconds:0.###} (wall {watch.Elapsed.TotalSeconds:0.##} s, {sound})"));
        return 0;
    }

    static void Idle(Driver game, Device device, double seconds)
    {
        var frameTime = TimeSpan.FromSeconds(1.0 / FramesPerSecond);
        for (var frame = 0; frame < seconds * FramesPerSecond; frame++)
        {
            game.Step(1, frameTime);
            device.Pull(Mixer.SampleRate / FramesPerSecond);
        }
    }

    /// <summary>Asks the mixer for sound in the portions of a device, in step with the frames.</summary>
    sealed class Device(Mixer mixer)
    {
        readonly float[] block = new float[DeviceFrames * Mixer.Channels];
        int owed;

        /// <summary>Takes what a device takes in so many frames of time, unless it rests, as the window lets it.</summary>
        public void Pull(int frames)
        {
            if (mixer.Rests) return;
            for (owed += frames; owed >= DeviceFrames; owed -= DeviceFrames) mixer.Mix(block);
        }
    }
}
