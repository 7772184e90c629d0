using System.Globalization;

namespace Quelt.Art;

/// <summary>Bars of symbols with their lengths, for one voice or the chords of a section. Times are in beats.</summary>
sealed record Phrase(IReadOnlyList<Phrase.Step> Steps, float Length)
{
    /// <summary>Allows for thirds written as decimals.</summary>
    public const float Tolerance = 0.01f;

    public readonly record struct Step(string Symbol, float Start, float Length);

    /// <param name="firstLength">The length of symbols until the text names one.</param>
    public static Phrase Parse(string text, float beatsPerBar, float firstLength)
    {
        var steps = new List<Step>();
        var bars = text.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var length = firstLength;
        for (var bar = 0; bar < bars.Length; bar++)
        {
            var beat = 0f;
            foreach (var word in bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(Repeated))
            {
                var pieces = word.Split(':');
                if (pieces.Length > 1) length = float.Parse(pieces[1], CultureInfo.InvariantCulture);
                steps.Add(new(pieces[0], bar * beatsPerBar + beat, length));
                beat += length;
            }

            if (Math.Abs(beat - beatsPerBar) > Tolerance) throw new FormatException($"'{bars[bar]}' does not fill one bar.");
        }

        return new(steps, bars.Length * beatsPerBar);
    }

    /// <summary>The steps, started over as often as it takes to fill <paramref name="beats"/>.</summary>
    public IEnumerable<Step> Filling(float beats)
    {
        if (beats % Length != 0) throw new FormatException($"A phrase of {Length} beats does not fit a section of {beats}.");

        for (var start = 0f; start < beats; start += Length)
        {
            foreach (var step in Steps) yield return step with { Start = start + step.Start };
        }
    }

    public string SymbolAt(float beat) => Steps.Last(step => step.Start <= beat + Tolerance).Symbol;

    static IEnumerable<string> Repeated(string word) =>
        word.Split('*') is [var symbol, var times] ? Enumerable.Repeat(symbol, int.Parse(times)) : [word];
}
