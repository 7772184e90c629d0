namespace Quelt.Platform;

/// <summary>Nothing can push to this device, so there is no token and no message unless one is handed in.</summary>
public sealed class LocalPushService : IPushService
{
    public event Action<string>? TokenReceived;
    public event Action<string>? MessageReceived;

    public Task RequestPermission() => Task.CompletedTask;

    public void Register(string token) => TokenReceived?.Invoke(token);

    public void Deliver(string sender) => MessageReceived?.Invoke(sender);
}
