using Microsoft.Extensions.Logging;

namespace Quelt.Server;

/// <summary>
/// The local stand-in for the game server, without a transport. It has no timers or threads of its own: whatever time
/// has done is settled when the next request comes. Any thread may call it.
/// </summary>
public sealed class GameServer
{
    static readonly Version OldestClient = new(2, 26, 5);

    /// <summary>Of a longer method name, the log and <see cref="LatestUnknownRequest"/> keep only the beginning.</summary>
    const int LongestNoted = 80;

    readonly Lock gate = new();
    readonly Realm realm;
    readonly ILogger log;
    int unknownRequests;
    string latestUnknownRequest = "";

    public GameServer(ServerOptions options)
    {
        log = options.Log;
        realm = new Realm(options);
    }

    /// <summary>How many requests have asked for a method that no feature answers.</summary>
    public int UnknownRequests => Locked(() => unknownRequests);

    /// <summary>The method of the latest of them, cut short if it was long.</summary>
    public string LatestUnknownRequest => Locked(() => latestUnknownRequest);

    /// <summary>What the server found damaged in the save as it started and set aside, and whom it gave back; null if nothing.</summary>
    public DamagedSave? SaveDamage => Locked(() => realm.SaveDamage);

    /// <summary>
    /// Says that the player has seen what <see cref="SaveDamage"/> tells, which is kept beside the save until then, also
    /// for later runs.
    /// </summary>
    public void SaveDamageTold()
    {
        lock (gate)
            realm.SaveDamageTold();
    }

    /// <summary>What features threw by mistake. Each was undone, and the client got an error.</summary>
    public IReadOnlyList<Exception> Faults => Locked(realm.Faults.ToArray);

    /// <summary>Admits a client and sends it "login", or closes the peer with the reason why not.</summary>
    public Connection Connect(string cookieHeader, IPeer peer)
    {
        var connection = new Connection(this, peer);
        var cookies = CookieHeader.Parse(cookieHeader);

        // Checked before the lock, so that those who come without a valid token never keep the players waiting.
        if (realm.Tokens.Read(cookies.GetValueOrDefault("token", "")) is not { } account)
        {
            connection.Close(CloseReasons.Unauthorized);
            return connection;
        }

        lock (gate)
        {
            if (!Version.TryParse(cookies.GetValueOrDefault("version"), out var version) || version < OldestClient)
                connection.Close(CloseReasons.ObsoleteVersion);
            else
                Admit(connection, account);
        }
        return connection;
    }

    /// <summary>Acts for the hero who connected last, as a request of his would: to set a scene or to look behind one.</summary>
    public void Edit(Action<Realm> change)
    {
        lock (gate)
        {
            var connection = realm.Connections.LastOrDefault(connection => connection.IsOpen)
                ?? throw new InvalidOperationException("Nobody is connected.");
            realm.Transact(connection, () => change(realm));
        }
    }

    internal void Receive(Connection connection, string text)
    {
        var (method, payload, malformed) = Envelope.Read(text);
        Answer(connection, method, () => Serve(method, malformed is null ? payload : throw malformed));
    }

    internal void ReceiveBinary(Connection connection) => Answer(connection, "", () => throw Envelope.Binary());

    // Lets time do its work first, and then turns the request into its answers or into an error.
    void Answer(Connection connection, string method, Action serve)
    {
        lock (gate)
        {
            if (connection.IsOpen && realm.AttemptAfterTime(connection, serve) is { } refusal)
                connection.Send(Envelope.Error(refusal, realm.Routes.ErrorCodeOf(method)));
        }
    }

    internal void Disconnect(Connection connection)
    {
        lock (gate)
        {
            connection.Abandon();
            realm.Connections.Remove(connection);
        }
    }

    void Admit(Connection connection, Account account)
    {
        var login = realm.Feature<LoginFeature>();
        if (realm.Attempt(connection, () => login.Admit(account)) is { } refusal)
        {
            connection.Close(CloseReasons.Custom(refusal.Title, refusal.Message));
        }
        else if (connection.IsOpen)
        {
            realm.Connections.RemoveAll(other => !other.IsOpen);
            realm.Connections.Add(connection);
            realm.Attempt(connection, () => realm.ForEachFeature(feature => feature.OnLogin()));
        }
    }

    void Serve(string method, string payload)
    {
        if (!realm.Dispatch(method, Request.Parse(payload)))
        {
            // Anyone who can connect chooses the name, and may make it as long as a message.
            unknownRequests++;
            latestUnknownRequest = Shortened(method);
            log.LogWarning("The local server does not know the request {Method}.", latestUnknownRequest);
        }

        // The client's rotator turns until some answer comes.
        if (!realm.HasAnswered)
            realm.Send("empty");
    }

    static string Shortened(string method)
    {
        if (method.Length <= LongestNoted) return method;
        var cut = char.IsHighSurrogate(method[LongestNoted - 1]) ? LongestNoted - 1 : LongestNoted;
        return $"{method[..cut]}… ({method.Length} characters)";
    }

    T Locked<T>(Func<T> read)
    {
        lock (gate)
            return read();
    }
}
