namespace Quelt.Platform;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>Raised with a link that is opened while the game runs.</summary>
    event Action<string>? LinkDelivered;

    /// <summary>Raised when the game returns from the background.</summary>
    event Action? Resumed;

    /// <summary>The link that launched the game, or a later one; empty if there was none.</summary>
    string LastLink { get; }

    string SystemDescription { get; }
    string Model { get; }

    /// <summary>The time zone's offset from UTC, leaving daylight-saving time out.</summary>
    TimeSpan BaseUtcOffset { get; }

    /// <summary>The English name of the system's language, such as "German".</summary>
    string Language { get; }

    bool IsNetworkReachable { get; }
}
