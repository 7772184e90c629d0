/*
 * Draws one mastery as an icon, a line of text and an experience bar with its figures. The
 * constructor lays out the parts with the bare title, and Show then rewrites the texts and the
 * bar.
 */
using System.Globalization;

namespace Quelt;

/// <summary>One weapon mastery of the character sheet: its level and bonus over its experience bar.</summary>
public sealed class MasteryRow : Row
{
    const double BonusPerLevel = 0.1;

    readonly string title;
    readonly Label message = Ui.Text("", TextStyles.Body with { Size = 32, Weight = FontWeight.SemiBold });
    readonly Bar exp = new(Skins.MagicFill, 30);
    readonly Label amount = Ui.Text("", TextStyles.Subtitle with { Size = 30, Align = TextAlign.Right });

    public MasteryRow(string title, Picture icon)
    {
        (this.title, message.Text, Gap) = (title, title, Measures.Gap);
        (Background, Padding) = (Skins.Raised, new(10, 8, Measures.WideGap, 8));
        AddRange(
        [
            new Node(new Image(icon)) { Background = Skins.Well, Padding = 6 }.Sized(88),
            new Column(message, Ui.Row(exp.Grow(), amount.Wide(150))) { Justify = Justify.Center }.Grow(),
        ]);
    }

    public void Show(int level, int experience, int needed, string other)
    {
        // Fifteen digits hide the binary remainder: level 3 gives 0.30000000000000004, shown as
        // 0.3. The invariant culture keeps the point as decimal sign.
        var bonus = (level * BonusPerLevel).ToString("G15", CultureInfo.InvariantCulture);
        message.Text = $"{title} [{level} lvl] [+{bonus}%]{other}";
        amount.Text = $"{experience}/{needed}";
        // The cast comes before the division, so 50 of 200 gives 0.25 and not an integer 0.
        exp.FillAmount = (float)experience / needed;
    }
}
