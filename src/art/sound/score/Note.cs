namespace Quelt.Art;

/// <summary>One note of a score. Times are in seconds; the pitch is in semitones, with middle C at 60.</summary>
public readonly record struct Note(Voice Voice, float Start, float Length, int Pitch, float Strength)
{
    public float Frequency => 440 * MathF.Pow(2, (Pitch - 69) / 12f);
}
