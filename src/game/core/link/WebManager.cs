using Microsoft.Extensions.Logging;
using Quelt.Platform;

namespace Quelt;

/// <summary>The one link to the game server. Its socket hands every event over to the main thread.</summary>
public sealed partial class WebManager : Singleton<WebManager>
{
    public const string currentVersion = "2.26.5";

    IGameSocket? ws;

    /// <summary>Why the latest connect failed, until its socket is reported closed.</summary>
    Exception? failure;

    /// <summary>The identity token, or null when signed out. It never goes to the log.</summary>
    public string? tokenId { get; set; }

    /// <summary>Whether a session has begun and not yet been torn down, even if its connection is lost for now.</summary>
    public bool InSession => ws is not null || tokenId is not null;

    public bool isConnected() => ws is { IsOpen: true };

    /// <summary>Sends one request, or drops it if the socket is not open. Features go through <see cref="Requests"/>.</summary>
    public void Emit(string method, string message)
    {
        if (ws is { IsOpen: true })
        {
            ws.Send(new WebMessage(method, message).ToJson());
            return;
        }

        Stage.Log.LogDebug("The request {Method} was dropped: the socket is not open", method);

        // Outside a session the indicator would cover the login screen, and no watchdog would ever take it away.
        if (InSession) Menu.ToggleNetworkError(true);
    }

    /// <summary>Opens a session with a new identity token, or ends the session if there is none.</summary>
    public void ConnectServer(string? token)
    {
        StopChecking();
        if (token is null)
        {
            tokenId = null;
            CancelConnection();
        }
        else if (token != tokenId)
        {
            tokenId = token;
            SocketConnect(login: true);
        }
    }

    /// <summary>Opens or reopens the socket; a login throws the current one away first.</summary>
    public void SocketConnect(bool login, string? token = null)
    {
        tokenId = token ?? tokenId;
        if (login) DropSocket();
        TryConnect(ws ??= CreateSocket());
    }

    /// <summary>
    /// Counts the connection as lost because no message came for as long as a rotator waited: the watchdog shows the network
    /// error and connects again, as for any line that broke.
    /// </summary>
    public void GiveUpWaiting(double seconds)
    {
        if (!InSession) return;
        Stage.Log.LogWarning("No message came for {Seconds} s while the player waited; the connection counts as lost", seconds);
        ws?.Close();
    }

    /// <summary>The server has greeted the player on this connection, which gives him the game back.</summary>
    public void TakeGreeting() => greeted = true;

    /// <summary>Replaces the token for the next connect and leaves the socket alone.</summary>
    public void UpdateToken(string token) => tokenId = token;

    protected override void OnStart() => GatherSessionValues();

    protected override void OnDestroy() => DropSocket();

    IGameSocket CreateSocket()
    {
        var socket = Game.Services.Sockets.Create();
        socket.Opened += () => Post(WsOnOpen);
        socket.MessageReceived += message => WsOnMessage(message.Span, Post);
        socket.Closed += reason => Post(() => WsOnClose(reason));
        socket.Failed += error => Post(() => WsOnError(error));
        return socket;

        // What a forgotten socket still has in the queue must not reach the login screen or the next session.
        void Post(Action work) => Stage.Post(() =>
        {
            if (ws == socket) work();
        });
    }

    /// <returns>False if the socket has given up after a series of failures.</returns>
    bool TryConnect(IGameSocket socket)
    {
        SetCookies(socket);
        try
        {
            socket.Connect();
            return true;
        }
        catch (InvalidOperationException refusal)
        {
            Stage.Log.LogInformation("{Refusal}", refusal.Message);
            return refusal is not ReconnectSeriesFailedException;
        }
    }

    void DropSocket()
    {
        ws?.Close();
        ws = null;
    }

    void WsOnOpen()
    {
        (greeted, openedAt) = (false, Stage.RealTime);
        StartCheckingWs();
        FightManager.Instance.fightEnded = true;
        FightManager.Instance.healRenewed = false;
        FightManager.Instance.energyRenewed = false;
        if (AuthManager.Instance.notifyToken is { } token) Requests.Send("notify_token", $$"""{"token": "{{token}}"}""");
    }

    void WsOnMessage(ReadOnlySpan<byte> message, Action<Action> post) => MessageParser.CreateFromJSON(message, post, Stage.Log);

    void WsOnError(Exception error)
    {
        Stage.Log.LogWarning("Socket error: {Message}", error.GetBaseException().Message);
        failure = error;
    }
}
