namespace Quelt.Server;

/// <summary>A part of an outfit, with its price in Beauty Stones; 0 for those that everybody owns.</summary>
public sealed record OutfitPart(string Category, string Name, int Price)
{
    public string Id { get; } = $"{Category}-{Name}";
}
