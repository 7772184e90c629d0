using Quelt.Engine;

namespace Quelt.Tests;

public sealed class MixerTests
{
    readonly Mixer mixer = new();

    [Fact]
    public void Without_a_device_a_source_follows_the_clock_and_nothing_is_rendered()
    {
        var clip = new SteadyClip(0.5f, seconds: 2);
        var source = new AudioSource(mixer) { Clip = clip };
        var looping = new AudioSource(mixer) { Clip = clip, Loop = true };
        source.Play();
        looping.Play();

        mixer.Advance(1.9f);
        Assert.True(source.IsPlaying);
        mixer.Advance(0.2f);
        Assert.False(source.IsPlaying);
        Assert.True(looping.IsPlaying);
        Assert.Equal(0, clip.Opened);
    }

    [Fact]
    public void One_shots_overlap_while_playing_again_replaces_the_clip()
    {
        var source = new AudioSource(mixer) { Clip = new SteadyClip(0.4f), Volume = 0.5f };
        mixer.Volume = 0.5f;
        source.Play();
        source.Play();
        source.PlayOneShot(new SteadyClip(0.2f));
        source.PlayOneShot(new SteadyClip(0.2f));

        Assert.All(Pull(0.1f), sample => Assert.Equal(0.2f, sample, 1e-6f));
    }

    [Fact]
    public void Stopping_fades_out_within_milliseconds_instead_of_clicking()
    {
        var source = new AudioSource(mixer);
        source.PlayOneShot(new SteadyClip(0.7f));
        Pull(0.1f);
        source.Stop();

        var samples = Pull(0.02f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0.7f, samples[0], 0.01f);
        Assert.Equal(0, samples[^1]);
        Assert.All(samples.Zip(samples.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
    }

    [Fact]
    public void A_loop_has_no_gap_and_a_pile_of_sounds_stays_in_range()
    {
        for (var i = 0; i < 5; i++) new AudioSource(mixer) { Clip = new SteadyClip(0.7f, seconds: 0.1f), Loop = true }.Play();

        Assert.All(Pull(0.35f), sample => Assert.InRange(sample, 0.9f, 1));
    }

    float[] Pull(float seconds)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Mix(samples);
        return samples;
    }

    sealed class SteadyClip(float level, float seconds = 1) : AudioClip("steady")
    {
        public int Opened { get; private set; }
        public override float Length => seconds;

        public override ISampleReader Open()
        {
            Opened++;
            return new SteadyReader(level, (int)(seconds * Mixer.SampleRate) * Mixer.Channels);
        }
    }

    sealed class SteadyReader(float level, int left) : ISampleReader
    {
        public int Read(Span<float> samples)
        {
            var count = Math.Min(left, samples.Length);
            samples[..count].Fill(level);
            left -= count;
            return count;
        }
    }
}
