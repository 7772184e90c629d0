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

    /// <summary>Features from outside this assembly, served beside its own.</summary>
    public IReadOnlyList<Type> ExtraFeatures { get; init; } = [];
}
