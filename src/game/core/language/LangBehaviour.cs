namespace Quelt.Language;

/// <summary>A localized component. It refreshes when it is shown and when its key or the language changes.</summary>
public abstract class LangBehaviour(string translationName) : Component
{
    public string TranslationName
    {
        get => translationName;
        set
        {
            if (value == translationName) return;
            translationName = value;
            UpdateLocalization();
        }
    }

    public void UpdateLocalization() => UpdateTranslation(translationName);

    protected abstract void UpdateTranslation(string key);

    protected override void OnEnable() => UpdateLocalization();
}
