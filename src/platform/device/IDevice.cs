namespace Quelt.Platform;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    string SystemDescription { get; }
    string Model { get; }

    /// <summary>The time zone's offset from UTC, leaving daylight-saving time out.</summary>
    TimeSpan BaseUtcOffset { get; }

    /// <summary>The English name of the system's language, such as "German".</summary>
    string Language { get; }

    bool IsNetworkReachable { get; }

    /// <summary>Asks the host to keep the screen from sleeping.</summary>
    bool KeepScreenAwake { get; set; }
}
