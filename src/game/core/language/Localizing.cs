using Quelt.Language;

namespace Quelt;

/// <summary>How a layout asks for a caption in the player's language.</summary>
public static class Localizing
{
    /// <summary>
    /// Makes a label, or the first label in a button, show a key's text (<see cref="Lang.Caption"/>): where the language has
    /// none, the English one. The text that the label was made with gives way at once.
    /// </summary>
    public static T Localized<T>(this T node, string key) where T : Node
    {
        var label = node.Find<Label>() ?? throw new ArgumentException($"{node} has no label.", nameof(node));
        label.AddComponent(new LangText(label, Known(key))).UpdateLocalization();
        return node;
    }

    /// <summary>Makes a field show a key's text while it is empty, by the same rule as a label's.</summary>
    public static InputField Prompting(this InputField field, string key)
    {
        field.AddComponent(new LangPlaceholder(field, Known(key)));
        return field;
    }

    /// <summary>Lets a list of search results say in the player's language that nothing was found.</summary>
    public static PagedList ReportingNoResults(this PagedList list)
    {
        list.EmptyNote.Localized("NO_RESULTS");
        return list;
    }

    // A caption without an English text would show its key in every language.
    static string Known(string key) =>
        Lang.English(key) is null ? throw new ArgumentException($"There is no text with the key '{key}'.", nameof(key)) : key;
}
