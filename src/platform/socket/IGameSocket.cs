namespace Quelt.Platform;

/// <summary>A text WebSocket that can be connected again after it was lost. Its events arrive on its own thread.</summary>
public interface IGameSocket
{
    event Action? Opened;
    /// <summary>One text message as UTF-8. The bytes are the socket's own, and only until the handler returns.</summary>
    event Action<ReadOnlyMemory<byte>>? MessageReceived;

    /// <summary>Ends every attempt to connect, with the server's reason or the empty text if it gave none.</summary>
    event Action<string>? Closed;

    /// <summary>Says what went wrong; <see cref="Closed"/> follows.</summary>
    event Action<Exception>? Failed;

    bool IsOpen { get; }

    /// <summary>Sets a cookie for the following connects.</summary>
    /// <exception cref="ArgumentException">The value would break the header.</exception>
    void SetCookie(string name, string value);

    /// <summary>Starts connecting and returns at once.</summary>
    /// <exception cref="ReconnectSeriesFailedException">Too many attempts in a row have failed.</exception>
    /// <exception cref="InvalidOperationException">The socket is open or still connecting.</exception>
    void Connect();

    /// <summary>Queues one text message. Messages leave in the order of these calls.</summary>
    void Send(string text);

    /// <summary>Sends what is queued and ends the connection, without waiting for either.</summary>
    void Close();
}
