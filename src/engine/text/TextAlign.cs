namespace Quelt.Engine;

/// <summary>Where a line stands between the sides of its box.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
