/*
 * Renders pieces and effects to samples and measures them without a device. RenderClean pulls a
 * clip through its reader and fails on a peak, a click or a loud end; two tests then weigh its
 * result with Loudness. The third works on one reader, which keeps its place from call to call,
 * and compares Skip with a plain Read of the same piece. Lengths count interleaved samples, with
 * Second as the unit.
 */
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
            // The last 4 seconds are left out, and SkipLast drops the final chunk, which may be
            // short. Of a 50 s piece, 46 s make 16 chunks, and 15 are weighed.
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

    [Fact]
    public void A_piece_that_goes_by_unheard_goes_on_where_it_would_have_been()
    {
        var piece = Sounds.MainPlaylist[0];
        var whole = Read(piece.Open(), 32);

        // A short pause is gone through note by note, so nothing changes.
        var paused = piece.Open();
        Assert.Equal(Second / 20, paused.Skip(Second / 20));
        Assert.Equal(whole[(Second / 20)..(Second / 20 + Second)], Read(paused, 1));

        // A long one only winds the notes on: the piece goes on as loud as it was, and ends where it did.
        var wound = paused;
        Assert.Equal(29 * Second, wound.Skip(29 * Second));
        var heard = Read(wound, 2);
        // The skip ended at 0.05 + 1 + 29 = 30.05 s, while the stretch of whole starts from 30 s,
        // so loudness is compared and not single samples.
        Assert.InRange(Loudness(heard[(Second / 2)..]) - Loudness(whole[(30 * Second + Second / 2)..]), -1.5, 1.5);
        var left = (int)(piece.Length * Mixer.SampleRate) * Mixer.Channels - 32 * Second - Second / 20;
        // Skip returns how many samples it passed, so asking for more than remain measures the
        // rest of the piece.
        Assert.InRange(wound.Skip(int.MaxValue), left, left + 1000);
        Assert.Equal(0, wound.Read(new float[100]));
    }

    static float[] Read(ISampleReader reader, int seconds)
    {
        var samples = new float[seconds * Second];
        Assert.Equal(samples.Length, reader.Read(samples));
        return samples;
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
        // Starts one frame in, so that each sample has one before it on the same channel to be
        // compared with.
        for (var i = Mixer.Channels; i < samples.Length; i++)
        {
            // The negated comparison also catches NaN, which is not less than anything and would
            // slip past a plain >=.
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
