namespace Quelt.Platform;

/// <summary>The push-message service. Its events may arrive on any thread.</summary>
public interface IPushService
{
    /// <summary>The registration token by which the game server can reach this device.</summary>
    event Action<string>? TokenReceived;

    /// <summary>A message has come; the argument names its sender.</summary>
    event Action<string>? MessageReceived;

    Task RequestPermission();
}
