namespace Quelt.Art;

/// <summary>A triad: its root in semitones above C, and its third in semitones above the root.</summary>
readonly record struct Chord(int Root, int Third)
{
    const int Fifth = 7;

    public static Chord Parse(string name)
    {
        var root = Pitch.ParseStep(name, out var kind);
        return kind switch
        {
            "" => new(root, 4),
            "m" => new(root, 3),
            "sus" => new(root, 5),
            _ => throw new FormatException($"'{name}' is not a chord."),
        };
    }

    /// <summary>All three notes within one octave, so that they move as little as possible from chord to chord.</summary>
    public IEnumerable<int> Close(int lowest) =>
        [Pitch.Above(lowest, Root), Pitch.Above(lowest, Root + Third), Pitch.Above(lowest, Root + Fifth)];

    /// <summary>A note counted from the root: 1, 3, 5, then 8, 10, 12 an octave higher, and so on.</summary>
    public int Degree(int degree, int lowest)
    {
        var (octaves, step) = Math.DivRem(degree - 1, 7);
        var interval = step switch
        {
            0 => 0,
            2 => Third,
            4 => Fifth,
            _ => throw new FormatException($"{degree} is not a note of the chord."),
        };
        return Pitch.Above(lowest, Root) + 12 * octaves + interval;
    }
}
