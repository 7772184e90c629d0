namespace Quelt.Art;

/// <summary>The files under assets/ that are built into this assembly, by their path ("pictures/icons/mail.svg").</summary>
static class Assets
{
    // A build on Windows writes the folders of a resource's name with backslashes.
    static readonly Dictionary<string, string> Resources =
        typeof(Assets).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    public static IEnumerable<string> In(string folder) =>
        Resources.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(typeof(Assets).Assembly.GetManifestResourceStream(Resources[path])!);
        return reader.ReadToEnd();
    }
}
