namespace Quelt.Server;

/// <summary>The words with which the server closes a connection.</summary>
public static class CloseReasons
{
    public const string Unauthorized = "Unauthorized";
    public const string Blocked = "Blocked";
    public const string DoubleSession = "Double session";
    public const string Deleted = "Deleted";
    public const string ObsoleteVersion = "Obsolete version";

    /// <summary>A reason that carries its own popup. A WebSocket close frame holds 123 bytes of it.</summary>
    public static string Custom(string title, string text) => $"CUSTOM|{title}|{text}";
}
