namespace Quelt.Server;

/// <summary>An identity that can sign in: its id, and "guest", "google" or "facebook".</summary>
public sealed record Account(string Uid, string Provider)
{
    public const string Guest = "guest";
    public const string Google = "google";
    public const string Facebook = "facebook";
}
