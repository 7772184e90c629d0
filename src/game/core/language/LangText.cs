namespace Quelt.Language;

/// <summary>Keeps a label in the current language.</summary>
public sealed class LangText(Label label, string key, string fallbackText) : LangBehaviour(key)
{
    /// <summary>Shown when the current language has no text for the key.</summary>
    public string FallbackText { get; set; } = fallbackText;

    protected override void UpdateTranslation(string key) =>
        label.Text = Lang.Get(key) is { Length: > 0 } text ? text : FallbackText;
}
