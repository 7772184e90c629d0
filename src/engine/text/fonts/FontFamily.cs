namespace Quelt.Engine;

/// <summary>The kind of type: a sans-serif for most text, a serif for headings, stories and letters.</summary>
public enum FontFamily
{
    Sans,
    Serif,
}
