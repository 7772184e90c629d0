using System.Globalization;
using System.Text.RegularExpressions;

namespace Quelt.Art;

/// <summary>
/// One drawing of the monster kit. It is drawn about its joint, at (0, 0); the file's outermost group moves it into a view
/// box that fits it tightly. All heads share one size of skull and one place for the eyes, so any headgear fits any head.
/// </summary>
sealed partial record CreaturePart(Rect Bounds, string Markup)
{
    public static CreaturePart Load(string name)
    {
        var file = Layout().Match(Assets.ReadText($"pictures/monsters/{name}.svg"));
        if (!file.Success) throw new InvalidDataException($"The monster part {name} does not say where its joint is.");
        return new(new(-Number("x"), -Number("y"), Number("width"), Number("height")), file.Groups["markup"].Value);

        float Number(string group) => float.Parse(file.Groups[group].ValueSpan, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex(
        """viewBox="0 0 (?<width>\S+) (?<height>[^"]+)">\s*<g transform="translate\((?<x>\S+) (?<y>[^)]+)\)">(?<markup>.*)</g>""",
        RegexOptions.Singleline)]
    private static partial Regex Layout();
}
