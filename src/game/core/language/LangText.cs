namespace Quelt.Language;

/// <summary>Keeps a label in the current language.</summary>
public sealed class LangText(Label label, string key) : LangBehaviour(key)
{
    /// <summary>Shown when the current language has no text for the key: the English one.</summary>
    public string FallbackText => Lang.English(TranslationName) ?? TranslationName;

    protected override void UpdateTranslation(string key) => label.Text = Lang.Caption(key);
}
