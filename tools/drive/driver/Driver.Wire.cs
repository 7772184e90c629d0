using System.Text.Json;

namespace Quelt.Drive;

// What passes between the game and the server.
public sealed partial class Driver
{
    public bool IsConnected => wire.IsOpen;

    /// <summary>While set, what the local server sends is kept back, as on a slow line.</summary>
    public bool HoldsAnswers { get => wire.Holds; set => wire.Holds = value; }

    /// <summary>While set, every attempt to connect to the local server or to "none" fails.</summary>
    public bool RefusesConnections { get => wire.Refuses; set => wire.Refuses = value; }

    /// <summary>The requests since the last call.</summary>
    public IReadOnlyList<WebMessage> Sent() => wire.TakeRequests();

    /// <summary>The payloads of one method among the requests since the last call; the other requests are forgotten.</summary>
    public IReadOnlyList<string> Sent(string method) =>
        [.. Sent().Where(request => request.method == method).Select(request => request.message)];

    /// <summary>Hands the game an answer as if from the socket, and runs one frame.</summary>
    public Driver Receive(string method, string payload, bool rotator = true) =>
        ReceiveEnvelope(JsonSerializer.Serialize(new { method, value = payload, rotator }));

    /// <summary>Hands the game any text as if from the socket, and runs one frame.</summary>
    public Driver ReceiveEnvelope(string text)
    {
        Stage.MakeCurrent();
        wire.Inject(text);
        return Step();
    }

    /// <summary>Ends the connection from the server's side; without a reason it looks like a lost line.</summary>
    public Driver Disconnect(string reason = "")
    {
        Stage.MakeCurrent();
        wire.Disconnect(reason);
        return Step();
    }
}
