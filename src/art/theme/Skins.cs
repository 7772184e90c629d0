namespace Quelt.Art;

/// <summary>The surfaces of things that are not tapped.</summary>
public static class Skins
{
    public const float Pill = 1000;

    internal static readonly (float, Color) InkLine = (Measures.Outline, Palette.Ink);
    internal static readonly (float, Color, Color) GiltRim = (5, Palette.Gilt.Light, Palette.Gilt.Dark);
    internal static readonly (float, Color, Color) FaintRim = (2, Color.FromRgb(0x5C4A78), Palette.Panel.Dark);

    public static readonly Skin Panel = new(Palette.Panel.Light, Palette.Panel.Dark) { Corner = Measures.Corner, Outline = InkLine, Rim = FaintRim };
    public static readonly Skin Raised = new(Palette.Raised.Light, Palette.Raised.Dark) { Corner = Measures.Corner, Outline = InkLine, Rim = FaintRim };
    public static readonly Skin Well = new(Palette.Well.Light, Palette.Well.Dark) { Corner = 16, Outline = (3, Palette.Ink) };
    public static readonly Skin WellPill = new(Palette.Well.Light, Palette.Well.Dark) { Corner = Pill, Outline = (3, Palette.Ink) };
    public static readonly Skin Popup = new(Palette.Panel.Light, Palette.Panel.Dark) { Corner = 36, Outline = (5, Palette.Ink), Rim = GiltRim };
    public static readonly Skin Paper = new(Palette.Paper.Light, Palette.Paper.Dark) { Corner = 34, Outline = (5, Palette.Ink) };
    public static readonly Skin Medallion = new(Palette.Raised.Light, Palette.Well.Dark) { Corner = Pill, Outline = InkLine, Rim = GiltRim };

    /// <summary>The header and the navigation bar.</summary>
    public static readonly Skin Chrome = new(Palette.Panel.Light, Palette.Panel.Dark);

    public static readonly Skin GoldLine = new(Palette.Gilt.Light, Palette.Gilt.Dark) { Corner = Pill };

    /// <summary>A dark plate that keeps a text readable over a picture.</summary>
    public static readonly Skin Shade = new(Palette.Ink.WithAlpha(0.68f)) { Corner = Measures.Corner };

    /// <summary>Darkens what lies beneath a popup.</summary>
    public static readonly Skin Dim = new(Palette.Ink.WithAlpha(0.78f));

    /// <summary>Plain black, for a dimmer that sets its own opacity.</summary>
    public static readonly Skin Blackout = new(Color.Black);

    /// <summary>A band of light just outside a <see cref="GoldFrame"/>.</summary>
    public static readonly Skin Halo = new(Color.Clear) { Corner = Measures.Corner + 10, Outline = (12, Palette.Gold.WithAlpha(0.5f)) };

    /// <summary>Only a line, to lay over a picture or a row.</summary>
    public static readonly Skin InkFrame = new(Color.Clear) { Corner = Measures.Corner, Outline = (5, Palette.Ink) };
    public static readonly Skin GoldFrame = Frame(Palette.Gilt);
    public static readonly Skin SilverFrame = Frame(Palette.Silver);
    public static readonly Skin MagicFrame = Frame(Palette.Magic);
    public static readonly Skin ConfirmFrame = Frame(Palette.Confirm);

    public static readonly Skin HealthFill = Fill(Palette.Danger);
    public static readonly Skin ExperienceFill = Fill(Palette.Confirm);
    public static readonly Skin GoldFill = Fill(Palette.Primary);
    public static readonly Skin GemFill = Fill(Palette.Gem);
    public static readonly Skin MagicFill = Fill(Palette.Magic);

    /// <summary>The frame of a slot for each item grade; 0 is the empty slot.</summary>
    public static readonly IReadOnlyList<Skin> Grades = [.. Palette.Grades.Select((color, grade) => Slot(color, grade == 0 ? 0 : 0.42f))];

    /// <summary>The frame of a slot in a colour of its own.</summary>
    public static Skin Slot(Color color, float glow = 0.42f) =>
        new(Color.Lerp(Palette.Well.Light, color, glow * 0.3f), Color.Lerp(Palette.Well.Dark, color, glow))
        {
            Corner = 20, Outline = (3, Palette.Ink), Rim = (5, Color.Lerp(color, Color.White, glow * 0.6f), color),
        };

    static Skin Frame(Shades shades) => new(Color.Clear) { Corner = Measures.Corner, Rim = (6, shades.Light, shades.Dark) };

    static Skin Fill(Shades shades) => new(shades.Light, shades.Dark) { Corner = Pill, Gloss = 0.35f };
}
