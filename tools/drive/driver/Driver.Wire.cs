using System.Collections.Concurrent;
using System.Text.Json;

namespace Quelt.Drive;

// What passes between the game and the server.
public sealed partial class Driver
{
    public bool IsConnected => wire.IsOpen;

    /// <summary>While set, what the local server sends is kept back, as on a slow line.</summary>
    public bool HoldsAnswers { get => wire.Holds; set => wire.Holds = value; }

    /// <summary>
    /// While set, requests leave the game and never reach the local server, as on a line that is about to break.
    /// </summary>
    public bool LosesRequests { get => wire.Loses; set => wire.Loses = value; }

    /// <summary>While set, every attempt to connect to the local server or to "none" fails.</summary>
    public bool RefusesConnections { get => wire.Refuses; set => wire.Refuses = value; }

    /// <summary>While set, a connection opens but the local server never hears of it, and neither greets nor answers.</summary>
    public bool Mutes { get => wire.Mutes; set => wire.Mutes = value; }

    /// <summary>While set, the local server works between the frames and not inside the call that sends it a request.</summary>
    public bool DefersRequests { get => wire.Defers; set => wire.Defers = value; }

    /// <summary>
    /// Does what other threads do in the real game, without a frame: serves the requests and parses the answers.
    /// </summary>
    public void Exchange() => wire.Deliver();

    /// <summary>The payload that the server last sent for each method.</summary>
    public ConcurrentDictionary<string, string> Answers => wire.Answers;

    /// <summary>The requests since the last call.</summary>
    public IReadOnlyList<WebMessage> Sent() => wire.TakeRequests();

    /// <summary>The payloads of one method among the requests since the last call; the other requests are forgotten.</summary>
    public IReadOnlyList<string> Sent(string method) =>
        [.. Sent().Where(request => request.method == method).Select(request => request.message)];

    /// <summary>Hands the game an answer as if from the socket, and runs one frame.</summary>
    public Driver Receive(string method, string payload, bool rotator = true) =>
        ReceiveEnvelope(JsonSerializer.Serialize(new { method, value = payload, rotator }));

    /// <summary>Hands the game any text as if from the socket, and runs one frame.</summary>
    public Driver ReceiveEnvelope(string text) => Inject(text).Step();

    /// <summary>Hands the game any text as if from the socket; it takes effect in the next frame.</summary>
    public Driver Inject(string text)
    {
        Stage.MakeCurrent();
        wire.Inject(text);
        return this;
    }

    /// <summary>Ends the connection from the server's side; without a reason it looks like a lost line.</summary>
    public Driver Disconnect(string reason = "")
    {
        Stage.MakeCurrent();
        wire.Disconnect(reason);
        return Step();
    }

    /// <summary>The same, but the answers that are still on their way are lost. The next connection is a sound one.</summary>
    public Driver Cut(string reason = "")
    {
        wire.LoseArrivals();
        return Disconnect(reason);
    }
}
