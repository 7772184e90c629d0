using Microsoft.Extensions.Logging;
using Quelt.Desktop;
using Quelt.Platform;

namespace Quelt.Drive;

/// <summary>How a driven game starts. With the same options it plays the same way every time.</summary>
public sealed record DriverOptions
{
    public static readonly Vector2 DefaultSize = new(540, 960);

    /// <summary>Without a data folder the game gets a temporary one.</summary>
    public GameOptions Game { get; init; } = new();

    /// <summary>The size of screenshots, in pixels.</summary>
    public Vector2 Size { get; init; } = DefaultSize;

    /// <summary>The device's language, by its English name.</summary>
    public string Language { get; init; } = "English";

    public int Seed { get; init; } = 1;

    public DateTimeOffset StartTime { get; init; } = new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Sets preferences or stand-ins up before the game first starts.</summary>
    public Action<LocalServices>? Prepare { get; init; }

    /// <inheritdoc cref="Driver.ExpectsErrors"/>
    public bool ExpectsErrors { get; init; }

    public ILogger? Log { get; init; }

    /// <summary>
    /// Whether the local server fails a request that changes a hero it was not handed, as the tests want; the game itself
    /// does not look, and a measure of its work leaves the check out.
    /// </summary>
    public bool ChecksUnsavedChanges { get; init; } = true;

    /// <summary>Sockets to play over instead of those that the game's options ask for.</summary>
    public ISocketFactory? Sockets { get; init; }
}
