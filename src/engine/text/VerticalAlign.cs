namespace Quelt.Engine;

/// <summary>Where a text stands in a box that is higher than it.</summary>
public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
