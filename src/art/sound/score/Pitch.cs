namespace Quelt.Art;

/// <summary>Note names as semitones, with middle C (C4) at 60.</summary>
static class Pitch
{
    const string Letters = "C.D.EF.G.A.B";

    /// <summary>Reads a name with its octave, such as "F#4".</summary>
    public static int Parse(string name)
    {
        var step = ParseStep(name, out var octave);
        return step + 12 * (int.Parse(octave) + 1);
    }

    /// <summary>Reads a leading letter and its accidental as semitones above C.</summary>
    public static int ParseStep(string name, out string rest)
    {
        if (name is not [>= 'A' and <= 'G', ..]) throw new FormatException($"'{name}' is not a note.");

        var accidental = name switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        rest = name[(accidental == 0 ? 1 : 2)..];
        return Letters.IndexOf(name[0]) + accidental;
    }

    /// <summary>The first pitch from <paramref name="lowest"/> upwards that lies on the given step of the octave.</summary>
    public static int Above(int lowest, int step) => lowest + ((step - lowest) % 12 + 12) % 12;
}
