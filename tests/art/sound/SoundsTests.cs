using Quelt.Art;
using Quelt.Engine;

namespace Quelt.Tests;

public sealed class SoundsTests
{
    const int Second = Mixer.SampleRate * Mixer.Channels;

    [Fact]
    public void Every_piece_is_long_clean_and_as_loud_as_the_others()
    {
        AudioClip[] pieces = [Sounds.LoginTheme, .. Sounds.MainPlaylist, .. Sounds.FightPlaylist];

        Parallel.ForEach(pieces, piece =>
        {
            var samples = RenderClean(piece, sharpestStep: 0.15f);
            Assert.True(piece.Length >= 45, $"{piece} is too short.");
            Assert.InRange(Loudness(samples), -21, -18.5);
            Assert.All(samples[..^(4 * Second)].Chunk(3 * Second).SkipLast(1), part => Assert.InRange(Loudness(part), -26, -16));
        });
    }

    [Fact]
    public void Every_effect_is_clean_and_heard_at_once()
    {
        AudioClip[] effects =
            [Sounds.LevelUp, Sounds.SmallWin, Sounds.BigWin, Sounds.Spin, Sounds.Draw, Sounds.Hit, Sounds.CriticalHit];

        Assert.All(effects, effect =>
            Assert.InRange(Loudness(RenderClean(effect, sharpestStep: 0.4f)[..(Second / 8)]), -28, -10));
    }

    /// <summary>Reads in uneven portions, as a device does, and checks length, peaks, clicks and both ends.</summary>
    static float[] RenderClean(AudioClip clip, float sharpestStep)
    {
        var samples = new float[(int)(clip.Length * Mixer.SampleRate) * Mixer.Channels];
        var reader = clip.Open();
        for (var start = 0; start < samples.Length; start += 882)
        {
            var portion = samples.AsSpan(start, Math.Min(882, samples.Length - start));
            Assert.Equal(portion.Length, reader.Read(portion));
        }

        Assert.True(reader.Read(new float[1000]) < 1000, $"{clip} outlasts its length.");
        for (var i = Mixer.Channels; i < samples.Length; i++)
        {
            if (!(Math.Abs(samples[i]) < 0.9f)) Assert.Fail($"{clip} peaks at {samples[i]} in second {i / Second}.");
            var step = Math.Abs(samples[i] - samples[i - Mixer.Channels]);
            if (step > sharpestStep) Assert.Fail($"{clip} clicks in second {i / Second}.");
        }

        Assert.InRange(samples[0], -0.005f, 0.005f);
        Assert.InRange(samples[^1], -0.001f, 0.001f);
        return samples;
    }

    /// <summary>In decibels below full scale.</summary>
    static double Loudness(float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));
}
