using System.Globalization;
using System.Runtime.CompilerServices;
using Quelt.Art;
using Quelt.Engine;

namespace Quelt.Tests;

/// <summary>
/// The mix as a device hears it, against a recording of it: each piece fading in, with effects over it and the music ducked,
/// taken apart into its loudness and its brightness every quarter of a second.
/// </summary>
public sealed class RecordingTests
{
    const int FramesPerTick = Mixer.SampleRate / 60, DeviceFrames = 512, WindowFrames = Mixer.SampleRate / 4;
    const double Seconds = 24;

    /// <summary>Far more than the rounding of another processor's mathematics, far less than any change that can be heard.</summary>
    const double Tolerance = 1e-3;

    static readonly AudioClip[] Effects =
        [Sounds.Hit, Sounds.SmallWin, Sounds.CriticalHit, Sounds.LevelUp, Sounds.Spin, Sounds.Draw, Sounds.BigWin];

    [Fact]
    public void The_mix_sounds_as_it_was_recorded()
    {
        AudioClip[] pieces = [Sounds.LoginTheme, .. Sounds.MainPlaylist, .. Sounds.FightPlaylist];
        var recording = File.ReadAllLines(RecordingFile()).ToDictionary(line => line[..line.IndexOf(' ')]);

        var heard = pieces.AsParallel().AsOrdered().Select(piece => $"{piece} {Describe(Record(piece))}").ToList();

        foreach (var line in heard)
        {
            var name = line[..line.IndexOf(' ')];
            Assert.True(recording.TryGetValue(name, out var recorded), $"There is no recording of {name}.");
            var (expected, actual) = (Numbers(recorded), Numbers(line));
            Assert.Equal(expected.Length, actual.Length);
            for (var i = 0; i < expected.Length; i++)
            {
                if (Math.Abs(expected[i] - actual[i]) > Tolerance * Math.Abs(expected[i]) + 1e-7)
                    Assert.Fail($"{name} sounds otherwise {i / 4 / 4.0} s in: {actual[i]} where {expected[i]} was recorded.");
            }
        }
    }

    /// <summary>What a device pulls from the mixer while the game goes on in frames of its own, as in the window.</summary>
    static float[] Record(AudioClip piece)
    {
        var mixer = new Mixer();
        var music = new AudioSource(mixer) { Clip = piece, Volume = 0 };
        var effects = new AudioSource(mixer) { Volume = 0.9f };
        var samples = new float[(int)(Seconds * Mixer.SampleRate) * Mixer.Channels];
        var (pulled, owed) = (0, 0);
        music.Play();
        for (var tick = 1; pulled < samples.Length; tick++)
        {
            var time = tick / 60.0;
            mixer.Advance(1 / 60f);
            music.Volume = Volume(time);
            if (tick % 180 == 0) effects.PlayOneShot(Effects[tick / 180 % Effects.Length]);
            for (owed += FramesPerTick; owed >= DeviceFrames && pulled < samples.Length; owed -= DeviceFrames)
            {
                var portion = samples.AsSpan(pulled, Math.Min(DeviceFrames * Mixer.Channels, samples.Length - pulled));
                mixer.Mix(portion);
                pulled += portion.Length;
            }
        }

        return samples;
    }

    /// <summary>Faded in over a second, then ducked for a while and brought back, as the game does around its effects.</summary>
    static float Volume(double time) => (float)(time switch
    {
        < 1 => 0.9 * time,
        >= 9 and < 9.5 => 0.9 - 1.6 * (time - 9),
        >= 9.5 and < 13.5 => 0.1,
        >= 13.5 and < 14.5 => 0.1 + 0.8 * (time - 13.5),
        _ => 0.9,
    });

    /// <summary>For each window and side, the loudness and that of the change from one sample to the next.</summary>
    static string Describe(float[] samples)
    {
        var numbers = new List<double>();
        var window = WindowFrames * Mixer.Channels;
        for (var start = 0; start + window <= samples.Length; start += window)
        {
            for (var side = 0; side < Mixer.Channels; side++)
            {
                double level = 0, change = 0;
                for (var i = start + side + Mixer.Channels; i < start + window; i += Mixer.Channels)
                {
                    level += samples[i] * (double)samples[i];
                    var step = samples[i] - (double)samples[i - Mixer.Channels];
                    change += step * step;
                }

                numbers.Add(Math.Sqrt(level / WindowFrames));
                numbers.Add(Math.Sqrt(change / WindowFrames));
            }
        }

        return string.Join(' ', numbers.Select(number => number.ToString("G7", CultureInfo.InvariantCulture)));
    }

    static double[] Numbers(string line) =>
        [.. line.Split(' ').Skip(1).Select(number => double.Parse(number, CultureInfo.InvariantCulture))];

    static string RecordingFile([CallerFilePath] string here = "") => Path.Combine(Path.GetDirectoryName(here)!, "recording.txt");
}
