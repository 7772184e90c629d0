using System.Text.Json;
using System.Text.Json.Nodes;
using Quelt.Server;

namespace Quelt.Tests;

/// <summary>A bare client of the local server. A fault in a feature fails the test at once.</summary>
sealed class WireClient : IPeer
{
    readonly GameServer server;
    readonly Quelt.Server.Connection connection;

    public WireClient(GameServer server, string cookies)
    {
        this.server = server;
        connection = server.Connect(cookies, this);
        Assert.Empty(server.Faults);
    }

    /// <summary>What came in answer to the last request, or to connecting.</summary>
    public List<(string Method, JsonNode Value, bool Rotator)> Received { get; } = [];

    public string? CloseReason { get; private set; }

    public IEnumerable<string> Methods => Received.Select(message => message.Method);

    /// <summary>The payload of the one received message with that method.</summary>
    public JsonNode this[string method] => Assert.Single(Received, message => message.Method == method).Value;

    /// <summary>Sends a request; a payload that is not text is written as JSON.</summary>
    public WireClient Ask(string method, object? payload = null)
    {
        var message = payload is null ? "" : payload as string ?? JsonSerializer.Serialize(payload);
        SendRaw(JsonSerializer.Serialize(new { method, message }));
        Assert.Empty(server.Faults);
        return this;
    }

    /// <summary>Sends a request and returns the answer of the same name.</summary>
    public JsonNode Get(string method, object? payload = null) => Ask(method, payload)[method];

    public long Stat(string key) => Get("get_stats").Number(key);

    public void SendRaw(string text)
    {
        Received.Clear();
        connection.Receive(text);
    }

    void IPeer.Send(string text)
    {
        var envelope = JsonNode.Parse(text) ?? new JsonObject();
        var value = envelope.Text("value") is { Length: > 0 } json ? JsonNode.Parse(json) : null;
        Received.Add((envelope.Text("method"), value ?? new JsonObject(), envelope.Flag("rotator")));
    }

    void IPeer.Close(string reason) => CloseReason = reason;
}
