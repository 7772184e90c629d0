namespace Quelt.Server;

/// <summary>What the popup of a refusal says in its title: what happened, in a few words.</summary>
public static class RefusalTitles
{
    /// <summary>The client wrote a request in a form that the game's server does not read.</summary>
    public const string MalformedRequest = "Malformed request";
}
