namespace Quelt.Engine;

/// <summary>The kind of type; which font stands behind it depends on what the system has.</summary>
public enum FontFamily
{
    Sans,
    Serif,
}
