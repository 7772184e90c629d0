using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using Quelt.Desktop;
using Quelt.Platform;
using Quelt.Server;

namespace Quelt.Drive;

/// <summary>The driver's line to a server: the local one in this process, a remote one, or none at all.</summary>
sealed class Wire(GameServer? server = null, ISocketFactory? remote = null) : ISocketFactory, IDisposable
{
    readonly ConcurrentQueue<Action> arrivals = [];
    readonly Queue<Action> unserved = [];
    readonly List<string> requests = [];
    readonly Queue<string> unread = [];
    TappedSocket? socket;
    string lastRequest = "";
    int unknownRequestsTaken;

    public GameServer? Server => server;

    public IReadOnlyList<Exception> Faults => server?.Faults ?? [];

    public SaveDamage? SaveDamage => server is null ? remote?.SaveDamage : LoopbackServer.SaveDamageOf(server);

    public bool IsOpen => socket is { IsOpen: true };

    public ConcurrentDictionary<string, string> Answers { get; } = [];

    public bool Holds { get; set; }

    public bool Defers { get; set; }

    public bool Loses { get; set; }

    public bool Refuses { get; set; }

    public bool Mutes { get; set; }

    TappedSocket OpenSocket => socket is { IsOpen: true } ? socket : throw new DriverException("The game is not connected.");

    public IGameSocket Create()
    {
        socket = new TappedSocket(remote?.Create() ?? new DirectSocket(this), Overhear);
        socket.Inner.MessageReceived += Remember;
        return socket;
    }

    /// <summary>Queues an event of a direct socket, so that the game never hears it inside a call of its own.</summary>
    public void Post(Action arrival) => arrivals.Enqueue(arrival);

    /// <summary>Lets the local server work on a request: at once, or before the next delivery if requests are deferred.</summary>
    public void Serve(Action request)
    {
        if (Loses) return;
        if (Defers) unserved.Enqueue(request);
        else request();
    }

    public void Deliver()
    {
        while (unserved.TryDequeue(out var request)) request();
        for (var waiting = Holds ? 0 : arrivals.Count; waiting > 0 && arrivals.TryDequeue(out var arrival); waiting--) arrival();
    }

    public void LoseArrivals()
    {
        arrivals.Clear();
        Holds = Loses = false;
    }

    public void Inject(string text) => OpenSocket.Inject(text);

    public void Disconnect(string reason) =>
        (OpenSocket.Inner as IPeer ?? throw new DriverException("A remote server ends its connections by itself.")).Close(reason);

    public IReadOnlyList<WebMessage> TakeRequests()
    {
        List<WebMessage> taken = [.. requests.Select(text => JsonSerializer.Deserialize<WebMessage>(text)).OfType<WebMessage>()];
        requests.Clear();
        return taken;
    }

    /// <summary>
    /// The requests that the local server did not know or could not read, and the answers that the client could not read
    /// in full.
    /// </summary>
    public IReadOnlyList<string> TakeMismatches()
    {
        var unknown = server?.UnknownRequests ?? 0;
        if (unknown == unknownRequestsTaken && unread.Count == 0) return [];

        List<string> taken = [];
        var newlyUnknown = unknown - unknownRequestsTaken;
        if (newlyUnknown > 0)
        {
            var more = newlyUnknown > 1 ? $" (the latest of {newlyUnknown})" : "";
            taken.Add($"The local server does not know the request {server?.LatestUnknownRequest}{more}.");
        }

        taken.AddRange(unread);
        unknownRequestsTaken = unknown;
        unread.Clear();
        return taken;
    }

    public void Dispose() => socket?.Close();

    void Overhear(string text)
    {
        requests.Add(text);
        lastRequest = text;
    }

    void Remember(ReadOnlyMemory<byte> message)
    {
        try
        {
            if (MessageParser.Read(message.Span) is not { method: { } method } envelope) return;
            var payload = Encoding.UTF8.GetString(envelope.value.Span);
            Answers[method] = payload;
            if (server is null) return;
            if (WireCheck.Unread(method, payload) is { } mismatch) unread.Enqueue(mismatch);
            if (WireCheck.Misread(method, payload) is { } misread) unread.Enqueue($"{misread} It was {lastRequest}");
        }
        catch (JsonException)
        {
            // The game reports what a remote server garbles.
        }
    }
}
