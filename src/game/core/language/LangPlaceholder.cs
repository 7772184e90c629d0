namespace Quelt.Language;

/// <summary>Keeps what an empty field shows in the current language.</summary>
public sealed class LangPlaceholder(InputField field, string key) : LangBehaviour(key)
{
    protected override void UpdateTranslation(string key) => field.Placeholder = Lang.Caption(key);
}
