namespace Quelt.Server;

/// <summary>One client's connection to a <see cref="GameServer"/>.</summary>
public sealed class Connection
{
    readonly GameServer server;
    readonly IPeer peer;
    readonly Dictionary<Type, object> memory = [];

    internal Connection(GameServer server, IPeer peer)
    {
        this.server = server;
        this.peer = peer;
    }

    public bool IsOpen { get; private set; } = true;

    /// <summary>The hero who plays here; empty when the connection was turned away.</summary>
    public string HeroId { get; internal set; } = "";

    /// <summary>Handles one message of the client. Every answer has reached the peer when this returns.</summary>
    public void Receive(string text) => server.Receive(this, text);

    /// <summary>Turns down a binary message, which no request is, as malformed.</summary>
    public void ReceiveBinary() => server.ReceiveBinary(this);

    /// <summary>Tells the server that the client has gone.</summary>
    public void Disconnect() => server.Disconnect(this);

    /// <summary>What a feature remembers for as long as this connection lasts. It is not saved.</summary>
    public T Memory<T>() where T : class, new()
    {
        if (!memory.TryGetValue(typeof(T), out var kept))
            memory[typeof(T)] = kept = new T();
        return (T)kept;
    }

    internal void Send(string text)
    {
        if (IsOpen)
            peer.Send(text);
    }

    internal void Close(string reason)
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        peer.Close(reason);
    }

    internal void Abandon() => IsOpen = false;
}
