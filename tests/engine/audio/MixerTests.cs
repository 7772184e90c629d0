/*
 * Checks the mixer and its sources without an audio device: Advance plays the part of the game's
 * clock, and Pull that of a device asking for samples. The clips are made up so that samples can
 * be foretold: SteadyClip holds one level and ends, while CountingClip writes the frame number
 * into each sample. Comparing samples with these tells volume, fades, loops and position apart.
 */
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

        // The clip lasts 2 seconds: at 1.9 it still plays, at 2.1 it is over. No samples were
        // pulled, so the clip was not even opened.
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

        // One clip at 0.4 and two shots at 0.2 make 0.8, and the two volumes of a half bring that
        // to 0.2. If the second Play had added to the first, it would be 0.3.
        Assert.All(Pull(0.1f), sample => Assert.Equal(0.2f, sample, 1e-6f));
    }

    [Fact]
    public void Stopping_fades_out_within_milliseconds_instead_of_clicking()
    {
        var source = new AudioSource(mixer);
        source.PlayOneShot(new SteadyClip(0.7f));
        // The shot has to be sounding at its full level before it is stopped, or there would be no
        // fade to see.
        Pull(0.1f);
        source.Stop();

        var samples = Pull(0.02f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0.7f, samples[0], 0.01f);
        Assert.Equal(0, samples[^1]);
        // Samples may only fall, by at most 0.01 from one to the next. Channels of one frame lie
        // side by side and may be equal, hence the 0.
        Assert.All(samples.Zip(samples.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
    }

    [Fact]
    public void A_loop_has_no_gap_and_a_pile_of_sounds_stays_in_range()
    {
        // Together the five reach 3.5, which must be held to at most 1. They loop in step every
        // 0.1 seconds, so a gap at any of the three seams within 0.35 would show as a drop below
        // 0.9.
        for (var i = 0; i < 5; i++) new AudioSource(mixer) { Clip = new SteadyClip(0.7f, seconds: 0.1f), Loop = true }.Play();

        Assert.All(Pull(0.35f), sample => Assert.InRange(sample, 0.9f, 1));
    }

    [Fact]
    public void A_clip_at_no_volume_is_not_made_and_comes_back_where_the_clock_has_got_to()
    {
        var clip = new CountingClip();
        var source = new AudioSource(mixer) { Clip = clip };
        source.Play();
        Pull(0.1f);
        source.Volume = 0;
        // Lets the fade-out finish, so that the count taken next is the last of the samples made
        // for it.
        Pull(0.05f);
        var made = clip.Reader!.Made;

        // The device goes on asking for a second, and moves the clip on; then it rests, and the game's clock does.
        Run(0.9f);
        Assert.False(mixer.Rests);
        Run(2.25f);
        Assert.True(mixer.Rests);
        Assert.Equal(made, clip.Reader.Made);

        source.Volume = 1;
        Assert.False(mixer.Rests);
        var heard = Pull(0.02f);
        Assert.Equal(made + heard.Length, clip.Reader.Made);
        // The last sample divided by Scale is its frame number, and by the rate its time; less the
        // 0.02 just pulled, that is where the clip resumed. Pulls and runs add up to 3.3 seconds,
        // and the range of 3.19 to 3.31 also allows for one frame of 0.05 lost on the way. The
        // fade-in must be over by this sample, or the number would be scaled down.
        var resumed = heard[^1] / CountingReader.Scale / Mixer.SampleRate - 0.02;
        Assert.InRange(resumed, 3.25 - 0.06, 3.25 + 0.06);
    }

    [Fact]
    public void A_clip_that_starts_silent_rises_from_its_beginning_without_a_click()
    {
        var clip = new CountingClip();
        var source = new AudioSource(mixer) { Clip = clip, Volume = 0 };
        source.Play();
        Pull(0.02f);
        source.Volume = 1;

        var samples = Pull(0.02f);
        Assert.InRange(samples[0] / CountingReader.Scale, 0, 5);
        // The silent 0.02 seconds count as played, so the last frame is the one just before 0.04.
        // It matches exactly only at full volume, with the fade complete.
        Assert.Equal(0.04f * Mixer.SampleRate - 1, samples[^1] / CountingReader.Scale);
    }

    /// <summary>Frames of the game, with a device that asks for what they last unless the mixer lets it rest.</summary>
    void Run(float seconds)
    {
        // Rounded, since a float quotient such as 0.9 / 0.05 can fall just beside the whole
        // number.
        for (var frame = 0; frame < Math.Round(seconds / 0.05f); frame++)
        {
            mixer.Advance(0.05f);
            if (!mixer.Rests) Pull(0.05f);
        }
    }

    float[] Pull(float seconds)
    {
        // Cut to whole frames before multiplying by the channels, so the buffer never ends inside
        // a frame.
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

    /// <summary>An endless clip whose every sample tells the frame that it is in, and which counts what it has made.</summary>
    sealed class CountingClip() : AudioClip("counting")
    {
        /// <summary>
        /// The reader opened last, or null until the mixer first opens the clip.
        /// </summary>
        public CountingReader? Reader { get; private set; }
        public override float Length => 3600;
        public override ISampleReader Open() => Reader = new CountingReader();
    }

    sealed class CountingReader : ISampleReader
    {
        /// <summary>Keeps the first twenty seconds below the limiter's knee, and every frame's number exact.</summary>
        public const float Scale = 1f / (1 << 20);

        /// <summary>
        /// Counted in samples, not frames. Whole-number division by the channels in Read gives the
        /// samples of one frame the same number.
        /// </summary>
        int position;

        public int Made { get; private set; }

        public int Read(Span<float> samples)
        {
            for (var i = 0; i < samples.Length; i++) samples[i] = (position + i) / Mixer.Channels * Scale;
            (position, Made) = (position + samples.Length, Made + samples.Length);
            return samples.Length;
        }

        /// <summary>
        /// Moves on without adding to Made, which lets a test tell passing over samples from making
        /// them.
        /// </summary>
        public int Skip(int samples)
        {
            position += samples;
            return samples;
        }
    }

    sealed class SteadyReader(float level, int left) : ISampleReader
    {
        /// <summary>
        /// Gives fewer samples than asked for as the clip runs out, then 0, and leaves the rest of
        /// the span untouched.
        /// </summary>
        public int Read(Span<float> samples)
        {
            var count = Math.Min(left, samples.Length);
            samples[..count].Fill(level);
            left -= count;
            return count;
        }
    }
}
