/*
 * Defines each timbre once as a stack of layers, and Named hands the shared instance to
 * ScoreReader for a voice. An Oscillator later sounds one layer of one note and keeps the changing
 * state itself, so voices can share an instrument. Layer frequencies are multiples of the note's,
 * and a layer without a wave is a band of noise around its frequency.
 */
namespace Quelt.Art;

/// <summary>The instruments that a score can name.</summary>
static class Instruments
{
    /// <summary>
    /// Static fields are initialised in the order of the text, so the waveforms must stay above the
    /// instruments; one moved below would still have its default value when they are built.
    /// </summary>
    static readonly Waveform Sine = new(1);
    static readonly Waveform Round = new(1, 0.3f, 0.1f);
    static readonly Waveform Body = new(0, 0.7f, 0.55f, 0.3f, 0.12f);
    static readonly Waveform Twang = new(0, 0, 0.2f, 0.4f, 0.45f, 0.35f, 0.12f, 0.2f, 0.16f, 0.1f, 0.06f, 0.05f);
    static readonly Waveform Pipe = new(1, 0.28f, 0.14f, 0.04f, 0.02f);
    static readonly Waveform Soft = new(1, 0.42f, 0.24f, 0.11f, 0.06f, 0.03f, 0.015f);
    static readonly Waveform Bowed = new(1, 0.62f, 0.42f, 0.33f, 0.22f, 0.17f, 0.13f, 0.09f, 0.06f, 0.04f, 0.03f, 0.02f);
    static readonly Waveform Brassy = new(0.3f, 0.6f, 0.6f, 0.45f, 0.3f, 0.18f, 0.1f, 0.05f, 0.03f);

    // A plucked string loses its high harmonics first.
    static readonly Instrument Harp = new(
        new(Round, 1) { Decay = 0.8f, Release = 1.2f },
        new(Body, 0.5f) { Decay = 0.25f, Ratio = 1.001f },
        new(Twang, 0.25f) { Decay = 0.06f })
    { Strum = 0.035f };

    /// <summary>
    /// Decay goes on during the release, and the two add up. For a note of 0.5 s, the first layer
    /// at 0.68 s has fallen by exp(-(0.68 / 0.55 + 0.18 / 0.18)), to about a tenth.
    /// </summary>
    static readonly Instrument Lute = new(
        new(Round, 0.8f) { Decay = 0.55f, Release = 0.18f },
        new(Body, 0.75f) { Decay = 0.3f, Release = 0.15f, Ratio = 1.002f },
        new(Twang, 0.6f) { Decay = 0.11f, Ratio = 1.001f })
    { Strum = 0.014f };

    static readonly Instrument Bass = new(
        new(Round, 1) { Attack = 0.01f, Decay = 1.3f, Release = 0.06f },
        new(Body, 0.6f) { Attack = 0.008f, Decay = 0.35f, Release = 0.06f },
        new(Twang, 0.2f) { Decay = 0.07f });

    /// <summary>
    /// The noise bands follow the note: at 440 Hz they lie around 880 and 1320 Hz.
    /// </summary>
    static readonly Instrument Flute = new(
        new(Pipe, 1) { Attack = 0.05f, Decay = 4, Release = 0.045f, Vibrato = 0.006f, Bend = -0.008f },
        new(null, 0.1f) { Attack = 0.03f, Decay = 1, Release = 0.04f, Ratio = 2, Width = 0.25f },
        new(null, 0.18f) { Attack = 0.015f, Decay = 0.03f, Ratio = 3, Width = 0.5f });

    // Brass brightens a moment after the note begins.
    static readonly Instrument Horn = new(
        new(Round, 0.8f) { Attack = 0.03f, Decay = 4, Release = 0.06f, Vibrato = 0.003f, Bend = -0.02f },
        new(Brassy, 0.55f) { Attack = 0.07f, Decay = 1.6f, Release = 0.04f, Vibrato = 0.003f, Bend = -0.02f },
        new(Soft, 0.2f) { Attack = 0.06f, Decay = 4, Release = 0.07f, Ratio = 1.004f, Pan = 0.3f });

    /// <summary>
    /// Without a Decay the level holds for as long as the note does, so only the Release lets it
    /// end; without that, Oscillator.IsOver would never become true. A note of 0.3 s is only
    /// halfway up its attack when the release begins.
    /// </summary>
    static readonly Instrument Pad = Ensemble(new(Soft, 0.5f) { Attack = 0.6f, Release = 0.3f, Vibrato = 0.002f });

    /// <summary>
    /// Ensemble's side players sound at 0.3 against 0.5 in the middle. Their pan also shifts the
    /// vibrato rate, to 4.6 and 5.8 Hz around 5.2, so the three do not waver together.
    /// </summary>
    static readonly Instrument Strings =
        Ensemble(new(Bowed, 0.5f) { Attack = 0.035f, Decay = 3, Release = 0.05f, Vibrato = 0.005f });

    /// <summary>
    /// No layer has a Release, so the written length of a note changes nothing: at full strength
    /// the lowest layer takes about 5.2 s to sink below the level that Oscillator counts as
    /// inaudible.
    /// </summary>
    static readonly Instrument Bell = new(
        new(Sine, 1) { Decay = 0.75f },
        new(Sine, 0.25f) { Decay = 0.4f, Ratio = 2.003f },
        new(Sine, 0.2f) { Decay = 0.16f, Ratio = 4.01f },
        new(Sine, 0.08f) { Decay = 0.05f, Ratio = 6.27f });

    /// <summary>
    /// The bend gives the stroke its falling pitch: the first layer starts at 1.9 times the note's
    /// frequency and is down to about 1.33 times after 0.03 s.
    /// </summary>
    static readonly Instrument Drum = new(
        new(Sine, 1) { Decay = 0.15f, Bend = 0.9f },
        new(Sine, 0.4f) { Decay = 0.08f, Ratio = 1.6f, Bend = 0.5f },
        new(Sine, 0.2f) { Decay = 0.05f, Ratio = 2.3f },
        new(null, 0.5f) { Decay = 0.02f, Ratio = 9 });

    static readonly Instrument Snare = new(
        new(Sine, 0.6f) { Decay = 0.04f, Bend = 0.4f },
        new(null, 1) { Decay = 0.06f, Ratio = 12, Width = 1.2f });

    static readonly Instrument Shaker = new(new Layer(null, 1) { Attack = 0.012f, Decay = 0.035f, Ratio = 16, Width = 0.5f });

    /// <summary>
    /// The pans are added to the voice's own and clamped, so a voice at 0.8 has its bands at 0.4
    /// and 1.
    /// </summary>
    static readonly Instrument Cymbal = new(
        new(null, 0.8f) { Decay = 0.55f, Ratio = 11, Width = 0.6f, Pan = -0.4f },
        new(null, 0.6f) { Decay = 0.35f, Ratio = 17, Width = 0.4f, Pan = 0.4f });

    /// <summary>
    /// The attack is shorter than the default because the decays are so brief: the noise still has
    /// about 0.67 of its level when the attack ends, against 0.45 with 0.004 s.
    /// </summary>
    static readonly Instrument Woodblock = new(
        new(Sine, 1) { Attack = 0.002f, Decay = 0.018f, Bend = 0.15f, BendTime = 0.005f },
        new(Sine, 0.4f) { Attack = 0.002f, Decay = 0.01f, Ratio = 2.57f },
        new(null, 0.5f) { Attack = 0.002f, Decay = 0.005f, Ratio = 3 });

    /// <summary>
    /// The bend works on noise too: this band sweeps from 4.8 times the note's frequency down
    /// towards 1.2 times.
    /// </summary>
    static readonly Instrument Blade = new(
        new(null, 1.2f) { Attack = 0.012f, Decay = 0.05f, Ratio = 1.2f, Bend = 3, BendTime = 0.05f, Width = 0.7f },
        new(Sine, 0.3f) { Decay = 0.1f },
        new(Sine, 0.25f) { Decay = 0.13f, Ratio = 2.32f },
        new(Sine, 0.2f) { Decay = 0.09f, Ratio = 3.17f },
        new(Sine, 0.12f) { Decay = 0.06f, Ratio = 4.71f });

    /// <summary>
    /// Names match exactly, case included. A new instrument needs a case here as well as its field,
    /// or a score that names it fails to read.
    /// </summary>
    public static Instrument Named(string name) => name switch
    {
        "harp" => Harp,
        "lute" => Lute,
        "bass" => Bass,
        "flute" => Flute,
        "horn" => Horn,
        "pad" => Pad,
        "strings" => Strings,
        "bell" => Bell,
        "drum" => Drum,
        "snare" => Snare,
        "shaker" => Shaker,
        "cymbal" => Cymbal,
        "woodblock" => Woodblock,
        "blade" => Blade,
        _ => throw new FormatException($"There is no instrument called '{name}'."),
    };

    /// <summary>Three players side by side, slightly out of tune with each other.</summary>
    static Instrument Ensemble(Layer player) => new(
        player,
        player with { Level = player.Level * 0.6f, Ratio = 0.9965f, Pan = -0.6f },
        player with { Level = player.Level * 0.6f, Ratio = 1.0042f, Pan = 0.6f });
}
