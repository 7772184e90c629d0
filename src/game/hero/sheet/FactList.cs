/*
 * Shows a server text either as a striped two-column table or as one block of prose. Setting Text
 * splits it into lines, matches each against the pattern and builds rows only if all lines pass
 * FitsARow. One line that fails turns the whole text into prose.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Quelt;

/// <summary>A text of the server. Lines that all read "name: value" are set as a table; anything else is shown as prose.</summary>
public sealed partial class FactList : Column
{
    const int MostFacts = 40, LongestName = 24;

    static readonly TextStyle Prose = TextStyles.Prose with { Size = 34 };
    static readonly TextStyle NameStyle = TextStyles.Line with { Size = 30 };
    static readonly TextStyle ValueStyle = TextStyles.Body with { Size = 32, Align = TextAlign.Right };
    static readonly Skin Stripe = new(Palette.Well.Dark.WithAlpha(0.6f)) { Corner = 12 };

    [AllowNull]
    public string Text
    {
        get;
        set
        {
            value ??= "";
            if (field == value) return;
            field = value;
            // The extra piece holds whatever follows the fortieth line, so 41 pieces mean the text
            // is too long for a table.
            var facts = value.Split('\n', MostFacts + 1).Select(line => Fact().Match(line)).ToList();
            if (facts.Count <= MostFacts && facts.All(FitsARow)) SetChildren(facts.Select(RowOf));
            else SetChildren([Ui.Text(value, Prose)]);
        }
    } = "";

    /// <summary>
    /// The name ends at the first colon plus any closing tags: "&lt;b&gt;Time:&lt;/b&gt; 12:30"
    /// gives "&lt;b&gt;Time:&lt;/b&gt;" and "12:30".
    /// </summary>
    [GeneratedRegex(@"^(?<name>[^:]+:(</\w+>)*) (?<value>.+)$")]
    private static partial Regex Fact();

    static bool FitsARow(Match fact) =>
        fact.Success && RichText.Strip(fact.Groups["name"].Value).Length <= LongestName
        && ClosesItsTags(fact.Groups["name"].ValueSpan) && ClosesItsTags(fact.Groups["value"].ValueSpan);

    /// <summary>
    /// Compares counts only: "&lt;b&gt;5&lt;/b&gt;" has two "&lt;" and one "&lt;/", so it passes,
    /// while a tag left open across the two cells fails.
    /// </summary>
    static bool ClosesItsTags(ReadOnlySpan<char> text) => text.Count('<') == 2 * text.Count("</");

    static Node RowOf(Match fact, int index) =>
        new Row(Ui.Text(fact.Groups["name"].Value, NameStyle), Ui.Text(fact.Groups["value"].Value, ValueStyle).Grow())
        {
            Background = index % 2 == 0 ? Stripe : null, Padding = (14, 0), Gap = 8, MinHeight = 50,
        };
}
