/*
 * Shows one sample per language table, read from the JSON resources embedded in the assembly of
 * WebMessage. Sampler finds the tables by their folder and sorts them by name, and Sample picks
 * two texts from each.
 */
using System.Text.Json;

namespace Quelt.Drive;

/// <summary>A few lines from every language's table, in both typefaces.</summary>
sealed class LanguagesGallery : Gallery
{
    const string Folder = "languages/";

    public override IEnumerable<Exhibit> Exhibits => [Sheet("sampler-languages", 1800, null, Sampler)];

    static Node Sampler()
    {
        var tables = typeof(WebMessage).Assembly.GetManifestResourceNames().Where(name => name.StartsWith(Folder)).Order();
        return new Grid(3, tables.Select(Sample)) { Gap = 24, Padding = 24 };
    }

    static Node Sample(string resource)
    {
        using var stream = typeof(WebMessage).Assembly.GetManifestResourceStream(resource) ?? Stream.Null;
        var table = JsonSerializer.Deserialize<Dictionary<string, string>>(stream) ?? [];
        // Texts with a placeholder or a line break are left out, as they would not read as one
        // plain sentence. The title takes the first of 6 to 23 characters, so each table must have
        // one; the longest text goes below it.
        var sentences = table.Values.Select(RichText.Strip).Where(text => !text.Contains('{') && !text.Contains('\n'));
        var title = new TextStyle { Family = FontFamily.Serif, Weight = FontWeight.Bold, Size = 34, MinSize = 20, Wrap = false };
        return new Column(
            new Label(
                $"{Path.GetFileNameWithoutExtension(resource)}: {sentences.First(text => text.Length is > 5 and < 24)}",
                title),
            new Label(sentences.MaxBy(text => text.Length), new TextStyle { Size = 24 }));
    }
}
