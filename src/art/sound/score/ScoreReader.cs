/*
 * Reads a score line by line into settings, voices and sections, and turns sections into timed
 * notes as soon as a play line names them. Order therefore matters: a voice must be declared
 * before its bars, and a section must be filled before it is played. One reader serves one text,
 * since its fields carry the state from line to line until Finish sorts the notes.
 */
using System.Globalization;
using Section = System.Collections.Generic.Dictionary<string, string>;

namespace Quelt.Art;

/// <summary>Turns the text of a score into notes. The format is described in docs/music.md.</summary>
public sealed class ScoreReader
{
    const string Chords = "chords";

    /// <summary>
    /// The keys also decide which two-word lines count as settings, so a new setting needs a
    /// default here.
    /// </summary>
    readonly Dictionary<string, float> settings =
        new() { ["tempo"] = 60, ["beats"] = 4, ["tail"] = 2.5f, ["room"] = 0, ["level"] = 1 };

    readonly Dictionary<string, Voice> voices = [];
    readonly Dictionary<string, Section> sections = [];
    readonly List<Note> notes = [];

    /// <summary>
    /// The same object as the entry in sections, so bars added here reach the named section.
    /// </summary>
    Section section = [];
    string previousKeyword = "";
    /// <summary>
    /// Counted in beats and converted as a whole at the tempo then set, so the tempo belongs before
    /// the first play line.
    /// </summary>
    float beatsPlayed;

    float BeatsPerBar => settings["beats"];
    float SecondsPerBeat => 60 / settings["tempo"];

    public static Score Read(string text)
    {
        var reader = new ScoreReader();
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (!line.StartsWith('#')) reader.ReadLine(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        }

        return reader.Finish();
    }

    void ReadLine(string[] words)
    {
        switch (words)
        {
            case [var setting, var value] when settings.ContainsKey(setting):
                settings[setting] = Number(value);
                break;
            case ["voice", var name, var instrument, "level", var level, "pan", var pan, "from", var from]:
                voices[name] = new(Instruments.Named(instrument), Number(level), Number(pan), Pitch.Parse(from));
                break;
            case ["section", var name]:
                sections[name] = section = [];
                break;
            case ["section", var name, "like", var model]:
                // A copy, so that bars given here replace the model's without changing the model.
                sections[name] = section = new(sections[model]);
                break;
            case ["play", .. var names]:
                foreach (var name in names) Play(sections[name]);
                break;
            case [var name, .. var bars] when name == Chords || voices.ContainsKey(name):
                // Consecutive lines of one name continue each other; after any other line, the
                // name starts afresh. The join adds only a space, so a bar line must stand at the
                // end of one line or the start of the next.
                section[name] = $"{(name == previousKeyword ? section[name] : "")} {string.Join(' ', bars)}";
                break;
            default:
                throw new FormatException($"Cannot read '{string.Join(' ', words)}'.");
        }

        previousKeyword = words[0];
    }

    void Play(Section played)
    {
        // The chords are required and set the section's length. With four bars of chords, a
        // one-bar phrase sounds four times, while a three-bar phrase throws.
        var chords = Phrase.Parse(played[Chords], BeatsPerBar, firstLength: BeatsPerBar);
        foreach (var (name, bars) in played.Where(line => line.Key != Chords))
        {
            foreach (var step in Phrase.Parse(bars, BeatsPerBar, firstLength: 1).Filling(chords.Length))
            {
                AddNotes(voices[name], step, Chord.Parse(chords.SymbolAt(step.Start)));
            }
        }

        beatsPlayed += chords.Length;
    }

    void AddNotes(Voice voice, Phrase.Step step, Chord chord)
    {
        // At tempo 120, step 2 of a section that follows 16 beats starts at (16 + 2) * 0.5 = 9
        // seconds.
        var start = (beatsPlayed + step.Start) * SecondsPerBeat;
        // Sorted upwards because each further note starts one strum later, so a chord is rolled
        // from its lowest note.
        foreach (var pitch in PitchesOf(step.Symbol, chord, voice.From).Order())
        {
            notes.Add(new(voice, start, step.Length * SecondsPerBeat, pitch, StrengthOf(step)));
            start += voice.Instrument.Strum;
        }
    }

    /// <summary>
    /// Numbers are degrees of the current chord, anything else a fixed note: over a C chord from
    /// 48, "1+5" gives 48 and 55, while "C4+5" gives 60 and 55.
    /// </summary>
    static IEnumerable<int> PitchesOf(string symbol, Chord chord, int from) => symbol switch
    {
        "-" => [],
        "x" or "o" => [from],
        "ch" => chord.Close(from),
        _ => symbol.Split('+').Select(name => int.TryParse(name, out var n) ? chord.Degree(n, from) : Pitch.Parse(name)),
    };

    /// <summary>Players lean on the first beat of a bar and go lightly between the beats.</summary>
    float StrengthOf(Phrase.Step step)
    {
        if (step.Symbol == "o") return 0.45f;
        if (step.Start % BeatsPerBar < Phrase.Tolerance) return 1;
        return step.Start % 1 < Phrase.Tolerance ? 0.88f : 0.76f;
    }

    /// <summary>
    /// Notes were gathered voice by voice within each section, so they are sorted here into the
    /// order that Score promises.
    /// </summary>
    Score Finish()
    {
        var tail = settings["tail"];
        var length = beatsPlayed * SecondsPerBeat + tail;
        return new([.. notes.OrderBy(note => note.Start)], length, tail, settings["room"], settings["level"]);
    }

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
