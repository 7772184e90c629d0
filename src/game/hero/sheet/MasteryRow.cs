using System.Globalization;

namespace Quelt;

/// <summary>One weapon mastery of the character sheet: its level and bonus over its experience bar.</summary>
public sealed class MasteryRow : Row
{
    const double BonusPerLevel = 0.1;

    readonly string title;
    readonly Label message = Ui.Text("", TextStyles.Body with { Size = 32, Weight = FontWeight.SemiBold });
    readonly Bar exp = new(Skins.MagicFill, 40);

    public MasteryRow(string title, Picture icon)
    {
        (this.title, message.Text, Gap) = (title, title, Measures.Gap);
        var emblem = new Node(new Image(icon)) { Background = Skins.Well, Padding = 6 }.Sized(84);
        AddRange([emblem, new Column(message, exp) { Gap = 2 }.Grow()]);
    }

    public void Show(int level, int experience, int needed, string other)
    {
        var bonus = (level * BonusPerLevel).ToString("G15", CultureInfo.InvariantCulture);
        message.Text = $"{title} [{level} lvl] [+{bonus}%]{other}";
        exp.Caption.Text = $"{experience}/{needed}";
        exp.FillAmount = (float)experience / needed;
    }
}
