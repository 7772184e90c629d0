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
        var end = rest[0] == '"' ? EndOfQuote() : (rest + ' ').IndexOf(' ');
        var word = rest[..end];
        rest = rest[Math.Min(end + 1, rest.Length)..];
        return word;
    }

    public string Rest() => rest;

    public double Seconds() =>
        double.TryParse(Next("SECONDS"), CultureInfo.InvariantCulture, out var seconds) && seconds >= 0 && double.IsFinite(seconds)
            ? seconds
            : throw new DriverException("SECONDS must be a number from 0 up.");

    public int? Index()
    {
        if (string.IsNullOrWhiteSpace(rest)) return null;
        return int.TryParse(Next("N"), out var index) ? index : throw new DriverException("N must be a whole number.");
    }

    int EndOfQuote() => (rest + ' ').IndexOf("\" ", 1, StringComparison.Ordinal) is > 0 and var closing
        ? closing + 1
        : throw new DriverException("A closing quote is missing.");
}
