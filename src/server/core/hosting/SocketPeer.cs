using System.Buffers;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Quelt.Server;

/// <summary>Carries one connection over a WebSocket. What the server says is queued, so it never waits for the client.</summary>
sealed class SocketPeer(WebSocket socket) : IPeer
{
    const int LargestMessage = 1 << 20, PieceBytes = 16 << 10;
    static readonly TimeSpan ClosingTime = TimeSpan.FromSeconds(5);

    readonly Channel<string> outgoing = Channel.CreateUnbounded<string>();
    WebSocketCloseStatus closeStatus = WebSocketCloseStatus.NormalClosure;
    string closeReason = "";

    public void Send(string text) => outgoing.Writer.TryWrite(text);

    public void Close(string reason)
    {
        closeReason = reason;
        outgoing.Writer.TryComplete();
    }

    /// <param name="admitted">Called once the server has let the client in.</param>
    public async Task Serve(GameServer server, string cookieHeader, Action admitted, CancellationToken stopping)
    {
        using var ending = CancellationTokenSource.CreateLinkedTokenSource(stopping);
        var connection = server.Connect(cookieHeader, this);
        if (connection.IsOpen) admitted();
        var reading = UntilDropped(Read(connection, ending.Token));
        var writing = UntilDropped(Write(ending.Token));

        await Task.WhenAny(reading, writing);
        connection.Disconnect();
        outgoing.Writer.TryComplete();
        ending.CancelAfter(ClosingTime);
        await Task.WhenAll(reading, writing);
    }

    static async Task UntilDropped(Task work)
    {
        try
        {
            await work;
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or IOException)
        {
            // A client may vanish at any moment; its hero is saved already.
        }
    }

    /// <summary>Hands each message over as it ends. One that grows past the limit ends the connection, however it is split.</summary>
    async Task Read(Connection connection, CancellationToken cancel)
    {
        var message = new ArrayBufferWriter<byte>();
        while (true)
        {
            // The writer may offer far more room than it was asked for, and all of it would be filled before the check.
            var piece = await socket.ReceiveAsync(message.GetMemory(PieceBytes)[..PieceBytes], cancel);
            if (piece.MessageType == WebSocketMessageType.Close)
                return;

            message.Advance(piece.Count);
            if (message.WrittenCount > LargestMessage)
            {
                closeStatus = WebSocketCloseStatus.MessageTooBig;
                return;
            }

            if (piece.EndOfMessage)
            {
                if (piece.MessageType == WebSocketMessageType.Binary)
                    connection.ReceiveBinary();
                else
                    connection.Receive(Encoding.UTF8.GetString(message.WrittenSpan));
                message.ResetWrittenCount();
            }
        }
    }

    async Task Write(CancellationToken cancel)
    {
        await foreach (var text in outgoing.Reader.ReadAllAsync(cancel))
            await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, endOfMessage: true, cancel);
        await socket.CloseOutputAsync(closeStatus, closeReason, cancel);
    }
}
