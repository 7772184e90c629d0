namespace Quelt.Engine;

/// <summary>The shades behind the colour names of rich text. The defaults read well on dark panels.</summary>
public sealed record NamedColors
{
    public static readonly NamedColors Default = new();

    public Color White { get; init; } = Color.FromRgb(0xFDFDFA);
    public Color Black { get; init; } = Color.FromRgb(0x140D1C);
    public Color Grey { get; init; } = Color.FromRgb(0xBEB5B6);
    public Color Red { get; init; } = Color.FromRgb(0xFF7568);
    public Color Orange { get; init; } = Color.FromRgb(0xFFAD4D);
    public Color Yellow { get; init; } = Color.FromRgb(0xFFE066);
    public Color Green { get; init; } = Color.FromRgb(0x6BE39A);
    public Color Blue { get; init; } = Color.FromRgb(0x6CC3FF);
    public Color Purple { get; init; } = Color.FromRgb(0xCB94FF);

    /// <summary>Whether a pure red, green or cyan that is given in digits is shown in the shade of its name.</summary>
    public bool Softens { get; init; }

    internal Color Shade(Color color) => !Softens ? color : color switch
    {
        { R: > 0.7f, G: 0, B: 0 } => Red.WithAlpha(color.A),
        { R: 0, G: > 0.7f, B: 0 } => Green.WithAlpha(color.A),
        { R: 0, G: 1, B: 1 } => Blue.WithAlpha(color.A),
        _ => color,
    };

    internal Color? Find(string name) => name switch
    {
        "white" => White,
        "black" => Black,
        "grey" or "gray" => Grey,
        "red" => Red,
        "orange" => Orange,
        "yellow" => Yellow,
        "green" => Green,
        "blue" => Blue,
        "purple" => Purple,
        _ => null,
    };
}
