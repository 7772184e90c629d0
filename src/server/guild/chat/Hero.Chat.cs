namespace Quelt.Server;

public sealed partial class Hero
{
    public DateTimeOffset MutedUntil { get; set; }

    /// <summary>When he has all his tokens for the global chat again; each message moves it further off.</summary>
    public DateTimeOffset ChatTokensFullAt { get; set; }
}
