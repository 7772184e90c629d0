using System.Globalization;

namespace Quelt.Server;

/// <summary>How the server writes numbers, times and colours, whatever the machine's culture.</summary>
public static class Wording
{
    public static string Number(long number) => number.ToString("N0", CultureInfo.InvariantCulture);

    public static string Percent(double percent) => percent.ToString("0.#", CultureInfo.InvariantCulture) + "%";

    /// <summary>A date on the wire, in UTC.</summary>
    public static string Date(DateTimeOffset date) =>
        date.UtcDateTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>The same for a deadline, which the client would take for local time if it named no zone.</summary>
    public static string ZonedDate(DateTimeOffset date) => Date(date) + "Z";

    /// <summary>"2 d 3 h", "1 h 5 min", "4 min", "30 s".</summary>
    public static string Duration(TimeSpan span) => span switch
    {
        { TotalDays: >= 1 } => $"{span.Days} d {span.Hours} h",
        { TotalHours: >= 1 } => $"{span.Hours} h {span.Minutes} min",
        { TotalMinutes: >= 1 } => $"{span.Minutes} min",
        _ => $"{Math.Max(0, span.Seconds)} s",
    };

    /// <summary>One line of a card or a sheet.</summary>
    public static string Fact(string name, object value) => $"{Faint($"{name}:")} <b>{value}</b>";

    public static string Good(string text) => Coloured(text, "#7ED957");

    public static string Bad(string text) => Coloured(text, "#FF6B5E");

    public static string Precious(string text) => Coloured(text, "#FFD24A");

    public static string Magic(string text) => Coloured(text, "#C59BFF");

    public static string Faint(string text) => Coloured(text, "#A99FC0");

    static string Coloured(string text, string colour) => $"<color={colour}>{text}</color>";
}
