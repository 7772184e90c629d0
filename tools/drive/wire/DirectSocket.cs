/*
 * Joins the game to a server in the same process by plain method calls. Connect and the server's
 * messages only post actions to Wire, so their effects appear when Wire.Deliver runs them. inUse
 * holds from Connect until End, while IsOpen covers just the part after Open succeeded. HangUp
 * disconnects the server's side at once but leaves End to a later delivery.
 */
using System.Text;
using Quelt.Platform;
using Quelt.Server;

namespace Quelt.Drive;

/// <summary>A socket that calls the local server directly. Without a server it opens and never answers.</summary>
sealed class DirectSocket(Wire wire) : IGameSocket, IPeer
{
    readonly Dictionary<string, string> cookies = [];
    Connection? connection;
    bool inUse;
    int attempts;

    public event Action? Opened;
    public event Action<ReadOnlyMemory<byte>>? MessageReceived;
    public event Action<string>? Closed;
    public event Action<Exception>? Failed;

    public bool IsOpen { get; private set; }

    public void SetCookie(string name, string value) => cookies[name] = value;

    public void Connect()
    {
        if (inUse) throw new InvalidOperationException("The socket is open or still connecting.");
        // Only a successful Open resets attempts, so this counts the tries since the last one.
        if (attempts >= GameSocket.MaxAttempts) throw new ReconnectSeriesFailedException();
        attempts++;
        inUse = true;
        wire.Post(Open);
    }

    public void Send(string text) => wire.Serve(() => connection?.Receive(text));

    public void Close()
    {
        IsOpen = false;
        HangUp("");
    }

    void IPeer.Send(string text) => wire.Post(() =>
    {
        // Checked at delivery, so a message still queued when Close is called gets dropped.
        if (IsOpen) MessageReceived?.Invoke(Encoding.UTF8.GetBytes(text));
    });

    void IPeer.Close(string reason) => HangUp(reason);

    void Open()
    {
        if (wire.Refuses)
        {
            Failed?.Invoke(new IOException("The connection was refused."));
            End("");
            return;
        }

        (IsOpen, attempts) = (true, 0);
        // Cookies a=1 and b=2 go over as "a=1; b=2".
        connection = wire.Mutes
            ? null
            : wire.Server?.Connect(string.Join("; ", cookies.Select(cookie => $"{cookie.Key}={cookie.Value}")), this);
        Opened?.Invoke();
    }

    void HangUp(string reason)
    {
        if (connection is { IsOpen: true }) connection.Disconnect();
        if (inUse) wire.Post(() => End(reason));
    }

    void End(string reason)
    {
        if (!inUse) return;
        connection?.Disconnect();
        (inUse, IsOpen, connection) = (false, false, null);
        // The state is cleared first, so a handler can call Connect again at once.
        Closed?.Invoke(reason);
    }
}
