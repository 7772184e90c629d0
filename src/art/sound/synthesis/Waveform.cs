namespace Quelt.Art;

/// <summary>One period of a wave, given by the strengths of its harmonics from the fundamental upwards.</summary>
public sealed class Waveform(params float[] harmonics)
{
    public const int Size = 1024;

    readonly Lazy<float[]> table = new(() => Tabulate(harmonics));

    /// <summary>
    /// The period in <see cref="Size"/> steps, each as its value and the rise to the next one, so that a place between two
    /// is found from one pair.
    /// </summary>
    public float[] Table => table.Value;

    static float[] Tabulate(float[] harmonics)
    {
        var values = new float[Size + 1];
        for (var harmonic = 1; harmonic <= harmonics.Length; harmonic++)
        {
            // Harmonics in step would pile up into a spike; shifted against each other they sound the same with lower peaks.
            var shift = MathF.PI * harmonic * (harmonic - 1) / harmonics.Length;
            var strength = harmonics[harmonic - 1];
            for (var i = 0; i <= Size; i++) values[i] += strength * MathF.Sin(MathF.Tau * harmonic * i / Size + shift);
        }

        var table = new float[2 * Size];
        for (var i = 0; i < Size; i++) (table[2 * i], table[2 * i + 1]) = (values[i], values[i + 1] - values[i]);
        return table;
    }
}
