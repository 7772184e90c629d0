namespace Quelt.Server;

/// <summary>Reads the Cookie header, whose values are neither quoted nor encoded and may hold blanks.</summary>
static class CookieHeader
{
    public static Dictionary<string, string> Parse(string header)
    {
        var cookies = new Dictionary<string, string>();
        foreach (var pair in header.Split(';'))
        {
            if (pair.Split('=', 2, StringSplitOptions.TrimEntries) is [var name, var value])
                cookies[name] = value;
        }
        return cookies;
    }
}
