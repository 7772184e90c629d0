using System.Globalization;
using Quelt.Language;

namespace Quelt;

/// <summary>Knows the current language and looks texts up in it.</summary>
public sealed class Lang : Singleton<Lang>
{
    /// <summary>The language while none of ours is chosen. It has no texts.</summary>
    public const string Default = "default";

    static readonly TextTable
        lang_en = new("en"), lang_de = new("de"), lang_pl = new("pl"), lang_it = new("it"), lang_ru = new("ru"),
        lang_ko = new("ko"), lang_pt = new("pt"), lang_tr = new("tr"), lang_hu = new("hu"), lang_zh = new("zh"),
        lang_fr = new("fr"), lang_id = new("id"), lang_es = new("es"), lang_uk = new("uk"), lang_hr = new("hr");

    static readonly TextTable[] Tables =
    [
        lang_en, lang_de, lang_pl, lang_it, lang_ru, lang_ko, lang_pt, lang_tr,
        lang_hu, lang_zh, lang_fr, lang_id, lang_es, lang_uk, lang_hr,
    ];

    /// <summary>The language codes in the order of the settings' list.</summary>
    public static IReadOnlyList<string> Codes { get; } = [.. Tables.Select(table => table.Code)];

    public static string current_lang => Current?.Code ?? Default;

    static TextTable? Current
    {
        get => Stage.Current.Shared<Choice>().Table;
        set => Stage.Current.Shared<Choice>().Table = value;
    }

    /// <summary>The root of the localized interface.</summary>
    Node GuiElement => Stage.Root;

    /// <summary>The text in the current language, else in English, else the key. Without a language, always the key.</summary>
    public static string GetText(string key) => Current is null ? key : Caption(key);

    /// <summary>
    /// What every caption shows: the text in the current language, else in English, else the key. Without a language, the
    /// English text, since a caption has nothing else to fall back on.
    /// </summary>
    public static string Caption(string key) => Current?.Find(key) is { Length: > 0 } text ? text : English(key) ?? key;

    /// <summary>The same with its numbered holes filled.</summary>
    public static string Format(string key, params object[] values) =>
        string.Format(CultureInfo.CurrentCulture, GetText(key), values);

    /// <summary>The text in the current language, else nothing.</summary>
    public static string Get(string key) => Current?.Find(key) ?? "";

    /// <summary>The English text, which every other language falls back on, or nothing where English has none.</summary>
    public static string? English(string key) => lang_en.Find(key);

    public void ChangeLang() => ChangeLang(current_lang);

    public void ChangeLang(string code)
    {
        var position = Array.FindIndex(Tables, table => table.Code == code);
        Current = Tables.ElementAtOrDefault(position);
        Stage.Get<SettingsManager>()?.SetLangDropdown(Math.Max(position, 0));
        RefreshLabels();
    }

    protected override void OnDestroy()
    {
        if (Stage.Get<Lang>() == this) Current = null;
    }

    // Hidden labels catch up when they are shown.
    void RefreshLabels()
    {
        var localized = GuiElement.Descendants().SelectMany(node => node.Components).OfType<LangBehaviour>();
        foreach (var component in localized.Where(component => component.ActiveInHierarchy)) component.UpdateLocalization();
    }

    /// <summary>The language belongs to the running game, so it can be asked for before and after its manager lives.</summary>
    sealed class Choice
    {
        public TextTable? Table { get; set; } = lang_en;
    }
}
