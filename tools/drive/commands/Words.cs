/*
 * Hands out a command line piece by piece; rest holds what is not yet taken, so the order of calls
 * matters, and a missing or malformed word throws a DriverException.
 */
using System.Globalization;

namespace Quelt.Drive;

/// <summary>Reads one command line from left to right.</summary>
sealed class Words(string line)
{
    string rest = line.TrimStart();

    /// <summary>The next word, or the next quoted text with its quotes.</summary>
    public string Next(string what)
    {
        rest = rest.TrimStart();
        if (rest.Length == 0) throw new DriverException($"{what} is missing.");
        // The added blank ends the last word like any other. Only one blank after a word is
        // dropped, so Rest keeps further ones as part of the text.
        var end = rest[0] == '"' ? EndOfQuote() : (rest + ' ').IndexOf(' ');
        var word = rest[..end];
        rest = rest[Math.Min(end + 1, rest.Length)..];
        return word;
    }

    public string Rest() => rest;

    public double Seconds() =>
        double.TryParse(Next("SECONDS"), CultureInfo.InvariantCulture, out var seconds) && seconds is >= 0 and <= double.MaxValue
            ? seconds
            : throw new DriverException("SECONDS must be a number from 0 up.");

    public int Number(string what) =>
        int.TryParse(Next(what), out var number) ? number : throw new DriverException($"{what} must be a whole number.");

    public int? Index() => string.IsNullOrWhiteSpace(rest) ? null : Number("N");

    /// <summary>
    /// A quote closes only before a blank or the end of the line, so "a"b" is one text.
    /// </summary>
    int EndOfQuote() => (rest + ' ').IndexOf("\" ", 1, StringComparison.Ordinal) is > 0 and var closing
        ? closing + 1
        : throw new DriverException("A closing quote is missing.");
}
