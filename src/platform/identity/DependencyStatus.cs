namespace Quelt.Platform;

/// <summary>Whether the identity service can work on this device.</summary>
public enum DependencyStatus
{
    Available,
    Missing,
    Outdated,
}
