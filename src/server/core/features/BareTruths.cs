using System.Text.RegularExpressions;

namespace Quelt.Server;

/// <summary>Turns True and False outside of strings into JSON's true and false.</summary>
static partial class BareTruths
{
    public static string Lower(string json) =>
        StringOrTruth.Replace(json, match => match.Value[0] == '"' ? match.Value : match.Value.ToLowerInvariant());

    [GeneratedRegex("""
        "(?>[^"\\]+|\\.)*"?|True|False
        """)]
    static partial Regex StringOrTruth { get; }
}
