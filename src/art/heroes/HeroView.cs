using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Quelt.Art;

/// <summary>A node that shows a hero. Like an image, it asks for no room by itself.</summary>
public abstract class HeroView : Node
{
    public Appearance Appearance
    {
        get;
        set
        {
            if (SetLook(ref field, value)) OnDressed();
        }
    } = Appearance.Default;

    /// <summary>Whether the hero faces left.</summary>
    public bool Mirrored { get; set => SetLook(ref field, value); }

    public bool TryLoad(string? json) => TryLoad(json, out _);

    /// <summary>Takes the parts, paints and body size from a description. An unreadable one changes nothing.</summary>
    public bool TryLoad(string? json, [NotNullWhen(false)] out string? problem)
    {
        try
        {
            Appearance = Appearance.Parse(json, Appearance);
            problem = null;
            return true;
        }
        catch (JsonException error)
        {
            problem = error.Message;
            return false;
        }
    }

    public string ToJson() => Appearance.ToJson();

    protected abstract void OnDressed();
}
