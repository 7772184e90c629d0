namespace Quelt.Language;

/// <summary>The texts of one language, read from assets/languages when the first of them is asked for.</summary>
sealed class TextTable(string code)
{
    readonly Lazy<Dictionary<string, string>> texts = new(() => Read(code));

    public string Code => code;

    public string? Find(string key) => texts.Value.GetValueOrDefault(key);

    static Dictionary<string, string> Read(string code)
    {
        var file = typeof(TextTable).Assembly.GetManifestResourceStream($"languages/{code}.json");
        using var reader = new StreamReader(file ?? throw new FileNotFoundException($"There are no texts for '{code}'."));
        return Json.ReadMap(reader.ReadToEnd());
    }
}
