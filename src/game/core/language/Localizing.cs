using Quelt.Language;

namespace Quelt;

/// <summary>How a layout asks for a caption in the player's language.</summary>
public static class Localizing
{
    /// <summary>
    /// Makes a label, or the first label in a button, show a key's text. Where the language has none it keeps the text that
    /// it was given, or shows the English one if it was given none.
    /// </summary>
    public static T Localized<T>(this T node, string key) where T : Node
    {
        var label = node.Find<Label>() ?? throw new ArgumentException($"{node} has no label.", nameof(node));
        label.AddComponent(new LangText(label, key, Fallback(label.Text, key))).UpdateLocalization();
        return node;
    }

    /// <summary>Makes a field show a key's text while it is empty, with the same fallback as a label's.</summary>
    public static InputField Prompting(this InputField field, string key)
    {
        field.AddComponent(new LangPlaceholder(field, key, Fallback(field.Placeholder, key)));
        return field;
    }

    /// <summary>Lets a list of search results say in the player's language that nothing was found.</summary>
    public static PagedList ReportingNoResults(this PagedList list)
    {
        list.EmptyNote.Localized("NO_RESULTS");
        return list;
    }

    static string Fallback(string given, string key)
    {
        var english = Lang.English(key);
        return given.Trim().Length > 0 ? given : english;
    }
}
