namespace Quelt.Engine;

/// <summary>How heavy the type is, on the usual scale of fonts.</summary>
public enum FontWeight
{
    Regular = 400,
    SemiBold = 600,
    Bold = 700,
    Black = 800,
}
