using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Quelt.Server;

/// <summary>Everything that a <see cref="GameServer"/> takes from outside.</summary>
public sealed record ServerOptions
{
    /// <summary>The key that the identity service signs its tokens with.</summary>
    public required byte[] TokenKey { get; init; }

    /// <summary>Where the save lies; without a folder the world lives in memory only.</summary>
    public string? DataFolder { get; init; }

    public HeroChoice Hero { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public Random Random { get; init; } = new();
    public ILogger Log { get; init; } = NullLogger.Instance;

    /// <summary>
    /// Whether each request ends by comparing every hero whom it was not handed with his saved form, and fails if one has
    /// changed, since saving would have missed him; after a request that only reads, every hero and the rest of the world.
    /// It costs as much as saving the whole world, so it is for tests.
    /// </summary>
    public bool ChecksUnsavedChanges { get; init; }

    /// <summary>Features from outside this assembly, served beside its own.</summary>
    public IReadOnlyList<Type> ExtraFeatures { get; init; } = [];
}
