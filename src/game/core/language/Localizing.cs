using Quelt.Language;

namespace Quelt;

/// <summary>How a layout asks for a caption in the player's language.</summary>
public static class Localizing
{
    /// <summary>Makes a label, or the first label in a button, show a key's text, in English where there is none.</summary>
    public static T Localized<T>(this T node, string key) where T : Node
    {
        var label = node.Find<Label>() ?? throw new ArgumentException($"{node} has no label.", nameof(node));
        label.AddComponent(new LangText(label, key, Lang.English(key))).UpdateLocalization();
        return node;
    }

    /// <summary>Makes a field show a key's text while it is empty.</summary>
    public static InputField Prompting(this InputField field, string key)
    {
        field.AddComponent(new LangPlaceholder(field, key));
        return field;
    }
}
