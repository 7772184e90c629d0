namespace Quelt.Art;

/// <summary>Masked faces for the players in a list, whose looks the server does not send.</summary>
public static class Strangers
{
    static readonly PictureCollection All = new("strangers");
    static readonly Picture[] Faces = [.. All.Names.Order(StringComparer.Ordinal).Select(name => All[name])];

    /// <summary>A name wears the same face on every run, which a string's own hash code would not give.</summary>
    public static Picture FaceOf(string nickname)
    {
        var hash = 0u;
        foreach (var letter in nickname) hash = unchecked(hash * 31 + letter);
        return Faces[hash % Faces.Length];
    }
}
