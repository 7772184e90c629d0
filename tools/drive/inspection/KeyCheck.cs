using System.Text.Json;

namespace Quelt.Drive;

/// <summary>
/// Shows a frame in every language that the game ships and finds the captions that show a text key where its text belongs.
/// </summary>
static class KeyCheck
{
    /// <summary>The keys whose English text differs from the key itself: an "OK" that reads OK is no key showing.</summary>
    static readonly Lazy<HashSet<string>> Keys = new(() =>
    {
        using var file = typeof(Lang).Assembly.GetManifestResourceStream("languages/en.json") ?? Stream.Null;
        var english = JsonSerializer.Deserialize<Dictionary<string, string>>(file) ?? [];
        return [.. english.Where(entry => entry.Value != entry.Key).Select(entry => entry.Key)];
    });

    /// <summary>One flaw for each caption and language, the language that the game showed in last.</summary>
    public static List<string> Run(Stage stage, Node frame)
    {
        var flaws = new List<string>();
        var shown = Lang.current_lang;
        foreach (var code in Lang.Codes.Where(code => code != shown).Append(shown))
        {
            Lang.Instance.ChangeLang(code);
            var inspector = new Inspector(stage);
            flaws.AddRange(Inspector.ShownWithin(frame).OfType<Label>()
                .Where(label => Keys.Value.Contains(label.PlainText.Trim()))
                .Select(label => $"{inspector.Describe(label)} shows its key in \"{code}\""));
        }

        return flaws;
    }
}
