namespace Quelt.Language;

/// <summary>Keeps what an empty field shows in the current language.</summary>
public sealed class LangPlaceholder(InputField field, string key, string fallbackText) : LangBehaviour(key)
{
    protected override void UpdateTranslation(string key) =>
        field.Placeholder = Lang.Get(key) is { Length: > 0 } text ? text : fallbackText;
}
