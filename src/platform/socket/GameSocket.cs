namespace Quelt.Platform;

/// <summary>The real socket: keeps the cookies and the count of failures from one connection to the next.</summary>
public sealed class GameSocket(Task<ServerEndpoint> endpoint, TimeSpan waitTime) : IGameSocket
{
    /// <summary>A longer message ends the connection.</summary>
    public const int MaxMessageBytes = 8 * 1024 * 1024;

    /// <summary>This many failed connects in a row are a failed series.</summary>
    public const int MaxAttempts = 10;

    readonly OrderedDictionary<string, string> cookies = [];
    volatile Connection? connection;
    volatile int attempts;

    public event Action? Opened;
    public event Action<ReadOnlyMemory<byte>>? MessageReceived;
    public event Action<string>? Closed;
    public event Action<Exception>? Failed;

    public bool IsOpen => connection?.IsOpen == true;

    public void SetCookie(string name, string value)
    {
        // The message leaves the value out: it may be a token.
        if (value.Any(c => c is < ' ' or > '~' or ';'))
            throw new ArgumentException($"The cookie \"{name}\" holds a character that a header cannot carry.");

        cookies[name] = value;
    }

    public void Connect()
    {
        if (connection is not null) throw new InvalidOperationException("The socket is already open or connecting.");
        if (attempts >= MaxAttempts) throw new ReconnectSeriesFailedException();

        var header = string.Join("; ", cookies.Select(cookie => $"{cookie.Key}={cookie.Value}"));
        var attempt = new Connection(waitTime);
        attempts++;
        connection = attempt;
        Task.Run(() => Run(attempt, header));
    }

    public void Send(string text) => connection?.Send(text);

    public void Close() => connection?.Close();

    async Task Run(Connection attempt, string cookieHeader)
    {
        var reason = "";
        try
        {
            await attempt.Open(endpoint, cookieHeader);
            attempts = 0;
            Opened?.Invoke();
            reason = await attempt.Exchange(text => MessageReceived?.Invoke(text));
        }
        catch (Exception error)
        {
            // Nobody awaits this task, so whatever went wrong has to leave as an event. A goodbye that is cut
            // short is no failure.
            if (!attempt.IsClosing) Failed?.Invoke(error);
        }

        attempt.Dispose();
        connection = null;
        Closed?.Invoke(reason);
    }
}
