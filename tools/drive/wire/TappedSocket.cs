/*
 * Wraps another socket, passing calls inward and raising its events again as its own. Injected
 * text is raised on the wrapper alone, so a handler attached to Inner, as Wire does with Remember,
 * sees only what the inner socket delivered.
 */
using System.Text;
using Quelt.Platform;

namespace Quelt.Drive;

/// <summary>A socket whose outgoing messages are overheard and into which incoming ones can be slipped.</summary>
sealed class TappedSocket : IGameSocket
{
    readonly Action<string> overhear;

    public TappedSocket(IGameSocket inner, Action<string> overhear)
    {
        this.overhear = overhear;
        Inner = inner;
        inner.Opened += () => Opened?.Invoke();
        inner.MessageReceived += message => MessageReceived?.Invoke(message);
        inner.Closed += reason => Closed?.Invoke(reason);
        inner.Failed += error => Failed?.Invoke(error);
    }

    public event Action? Opened;
    public event Action<ReadOnlyMemory<byte>>? MessageReceived;
    public event Action<string>? Closed;
    public event Action<Exception>? Failed;

    public IGameSocket Inner { get; }

    public bool IsOpen => Inner.IsOpen;

    public void SetCookie(string name, string value) => Inner.SetCookie(name, value);

    public void Connect() => Inner.Connect();

    public void Send(string text)
    {
        // Text sent while closed is not recorded, yet still reaches the inner socket, which
        // decides what becomes of it.
        if (IsOpen) overhear(text);
        Inner.Send(text);
    }

    public void Close() => Inner.Close();

    /// <summary>
    /// Handlers run inside this call, not through Wire's queue.
    /// </summary>
    public void Inject(string text) => MessageReceived?.Invoke(Encoding.UTF8.GetBytes(text));
}
