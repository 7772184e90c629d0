using System.Text.Json;
using Microsoft.Extensions.Logging;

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

    /// <summary>Takes the parts, paints and body size from a description. An unreadable one is only logged.</summary>
    public bool TryLoad(string? json)
    {
        try
        {
            Appearance = Appearance.Parse(json, Appearance);
            return true;
        }
        catch (JsonException error)
        {
            Stage.Log.LogWarning("A hero's appearance cannot be read: {Problem}", error.Message);
            return false;
        }
    }

    public string ToJson() => Appearance.ToJson();

    protected abstract void OnDressed();
}
