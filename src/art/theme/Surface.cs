/*
 * Keeps four pictures for a control and picks the one that fits its state. From derives the hover,
 * pressed and disabled pictures by recolouring a resting skin; Chunky and Disc first build that
 * skin from two tones. For turns a control's flags into a Look and passes it to the indexer. A
 * null picture means that the surface has nothing to show in that state.
 */
namespace Quelt.Art;

/// <summary>The looks of something that is tapped: at rest, under the pointer, pressed and disabled.</summary>
public sealed class Surface(Picture? normal, Picture? hover, Picture? pressed, Picture? disabled)
{
    public static readonly Surface Primary = Chunky(Palette.Primary);
    public static readonly Surface Confirm = Chunky(Palette.Confirm);
    public static readonly Surface Danger = Chunky(Palette.Danger);
    public static readonly Surface Gem = Chunky(Palette.Gem);
    public static readonly Surface Magic = Chunky(Palette.Magic);
    public static readonly Surface Plain = Chunky(new(0x5C4A7A, 0x3C2E52), gloss: 0.2f);

    /// <summary>
    /// These three rest on the shared skins, so a change to one in Skins also changes its hover,
    /// pressed and disabled looks here.
    /// </summary>
    public static readonly Surface Row = From(Skins.Raised);
    public static readonly Surface Well = From(Skins.Well);
    public static readonly Surface WellPill = From(Skins.WellPill);
    public static readonly Surface Round = Disc(Palette.Raised);
    public static readonly Surface RoundConfirm = Disc(Palette.Confirm);
    public static readonly Surface RoundDanger = Disc(Palette.Danger);

    /// <summary>Nothing at rest, a faint light under the pointer.</summary>
    public static readonly Surface Bare = new(null, Veil(Color.White, 0.08f), Veil(Color.Black, 0.2f), null);

    /// <summary>For a button that lies over a picture: nothing at rest, a golden frame under the pointer.</summary>
    public static readonly Surface Card = new(null, Skins.GoldFrame, Skins.Shade, null);

    public enum Look { Normal, Hover, Pressed, Disabled }

    /// <summary>
    /// Normal falls to the last arm, as does a value outside the enum.
    /// </summary>
    public Picture? this[Look look] => look switch
    {
        Look.Hover => hover,
        Look.Pressed => pressed,
        Look.Disabled => disabled,
        _ => normal,
    };

    /// <summary>The looks that follow from the one at rest.</summary>
    public static Surface From(Skin skin) => new(
        skin,
        skin.Recoloured(color => Color.Lerp(color, Color.White.WithAlpha(color.A), 0.12f)),
        skin.Recoloured(color => Color.Lerp(color, Palette.Ink.WithAlpha(color.A), 0.22f)),
        skin.Recoloured(Drained));

    /// <summary>
    /// The first match wins, so the order is a ranking: a disabled control looks disabled even
    /// while pressed or hovered, and a pressed one does not fall back to its hover look.
    /// </summary>
    public Picture? For(Control control) => this[control switch
    {
        { Interactable: false } => Look.Disabled,
        { IsPressed: true } => Look.Pressed,
        { IsHovered: true } => Look.Hover,
        _ => Look.Normal,
    }];

    static Surface Chunky(Shades shades, float gloss = 0.42f) => From(new(shades.Light, shades.Dark)
    {
        Corner = 24, Outline = Skins.InkLine, Lip = (8, Palette.Ink.WithAlpha(0.28f)), Gloss = gloss,
    });

    static Surface Disc(Shades shades) => From(new(shades.Light, shades.Dark)
    {
        Corner = Skins.Pill, Outline = Skins.InkLine, Lip = (5, Palette.Ink.WithAlpha(0.25f)),
    });

    static Skin Veil(Color color, float alpha) => new(color.WithAlpha(alpha)) { Corner = Measures.Corner };

    static Color Drained(Color color)
    {
        // Squeezes lightness from 0..1 into 0.1..0.5, so that black turns dark grey and white a
        // middle grey of 0.5, 0.47, 0.57, leaning to violet. Alpha is kept, so see-through parts
        // stay so.
        var light = 0.1f + 0.4f * Palette.Lightness(color);
        return new(light, light * 0.94f, light * 1.14f, color.A);
    }
}
