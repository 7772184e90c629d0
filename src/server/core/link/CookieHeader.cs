namespace Quelt.Server;

/// <summary>Reads the Cookie header by hand, since the web server's own parser drops a value that holds a blank.</summary>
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
