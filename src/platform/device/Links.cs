using Microsoft.Extensions.Logging;

namespace Quelt.Platform;

/// <summary>Hands web and mail links to the host's opener, and nothing else: other schemes can start programs.</summary>
public sealed class Links(Action<string> open, ILogger log)
{
    public void Open(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            open(uri.AbsoluteUri);
        else
            log.LogWarning("A link was not opened because it is neither a web nor a mail address");
    }
}
