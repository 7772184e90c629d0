using System.Buffers;
using System.Diagnostics;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Quelt.Server;

/// <summary>
/// Carries one connection over a WebSocket. What the server says is queued, so it never waits for the client; a client that
/// lets too much of it pile up is cut off, since it is not reading.
/// </summary>
/// <param name="transport">What carries the socket's bytes, below TLS if there is any.</param>
sealed class SocketPeer(WebSocket socket, Stream transport) : IPeer
{
    const int LargestMessage = 1 << 20, PieceBytes = 16 << 10, DropPieceBytes = 64 << 10;

    /// <summary>
    /// How much may wait for a client, in the bytes that the queued texts take. A client that reads takes each answer at
    /// once, and the system's buffers hold as much again before anything waits here; one answer alone may be longer.
    /// </summary>
    const long MostOwed = 4 << 20;

    /// <summary>
    /// What a client that is turned away may still send before the server closes: enough to end the longest message that
    /// it may have begun, with room for what TLS adds, and none of it kept.
    /// </summary>
    const long MostDropped = LargestMessage + LargestMessage / 8;

    static readonly TimeSpan ClosingTime = TimeSpan.FromSeconds(5);

    /// <summary>How long the server goes on dropping what a client that is turned away sends, and how long a pause ends it.</summary>
    static readonly TimeSpan LingerTime = TimeSpan.FromSeconds(1), Pause = TimeSpan.FromMilliseconds(100);

    /// <summary>Where what is dropped lands, for every connection at once: nobody reads it.</summary>
    static readonly byte[] Bin = new byte[DropPieceBytes];

    readonly Channel<string> outgoing = Channel.CreateUnbounded<string>();
    /// <summary>Ends the connection at once: when its client is cut off, or when a close has not got through in time.</summary>
    readonly CancellationTokenSource ended = new();
    long owed;
    WebSocketCloseStatus closeStatus = WebSocketCloseStatus.NormalClosure;
    string closeReason = "";

    /// <summary>Queues a text, or cuts the client off if what it has not read yet would grow past the bound.</summary>
    public void Send(string text)
    {
        if (ended.IsCancellationRequested) return;
        var size = (long)text.Length * sizeof(char);
        if (Interlocked.Add(ref owed, size) > Math.Max(MostOwed, size))
        {
            CutOff();
            return;
        }

        outgoing.Writer.TryWrite(text);
    }

    /// <summary>Says the reason once what is queued has gone, and stops serving the client, whose requests are read and dropped.</summary>
    public void Close(string reason)
    {
        closeReason = reason;
        outgoing.Writer.TryComplete();
        ended.CancelAfter(ClosingTime);
    }

    /// <param name="admitted">Called once the server has let the client in.</param>
    public async Task Serve(GameServer server, string cookieHeader, Action admitted, CancellationToken stopping)
    {
        using var ending = CancellationTokenSource.CreateLinkedTokenSource(stopping, ended.Token);
        var connection = server.Connect(cookieHeader, this);
        if (!connection.IsOpen)
        {
            // One that is turned away hears why, and nothing that it sends is kept: it could fill the memory for nothing.
            await UntilDropped(Write(ending.Token));
            await UntilDropped(Linger(stopping));
            return;
        }

        admitted();
        var reading = UntilDropped(Read(connection, ending.Token));
        var writing = UntilDropped(Write(ending.Token));

        await Task.WhenAny(reading, writing);
        connection.Disconnect();
        outgoing.Writer.TryComplete();
        ending.CancelAfter(ClosingTime);
        await Task.WhenAll(reading, writing);
        if (closeStatus == WebSocketCloseStatus.MessageTooBig && !ended.IsCancellationRequested)
            await UntilDropped(Linger(stopping));
    }

    static async Task UntilDropped(Task work)
    {
        try
        {
            await work;
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or IOException
            or SocketException or ObjectDisposedException)
        {
            // A client may vanish at any moment; its hero is saved already.
        }
    }

    /// <summary>
    /// Drops what is owed to a client that does not read, and ends its connection from another thread: the server may be
    /// in the middle of a request, and the writing may be stuck on a full socket.
    /// </summary>
    void CutOff()
    {
        outgoing.Writer.TryComplete();
        while (outgoing.Reader.TryRead(out _))
        {
            // Freed at once, whoever still holds the peer.
        }

        _ = ended.CancelAsync();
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
                // A piece may have been waiting already when the client was cut off; it is served no more.
                cancel.ThrowIfCancellationRequested();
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
        {
            await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, endOfMessage: true, cancel);
            Interlocked.Add(ref owed, -(long)text.Length * sizeof(char));
        }

        await socket.CloseOutputAsync(closeStatus, closeReason, cancel);
    }

    /// <summary>
    /// Once the server has said why it closes, ends its side and drops what the client still sends, until the client goes,
    /// pauses, or has sent too much or for too long. Closed with those bytes unread, the connection would be reset, and the
    /// client's system could throw away the close before the client has read it. The bytes are dropped as they come, still
    /// encrypted: there is nothing in them to read.
    /// </summary>
    async Task Linger(CancellationToken stopping)
    {
        // Only a connection of the system is reset; one within the process is not.
        if (transport is not NetworkStream network) return;
        network.Socket.Shutdown(SocketShutdown.Send);
        using var pause = CancellationTokenSource.CreateLinkedTokenSource(stopping);
        var began = Stopwatch.GetTimestamp();
        for (var dropped = 0L; dropped <= MostDropped;)
        {
            var left = LingerTime - Stopwatch.GetElapsedTime(began);
            if (left <= TimeSpan.Zero) return;
            pause.CancelAfter(left < Pause ? left : Pause);
            var received = await network.ReadAsync(Bin, pause.Token);
            if (received == 0) return;
            dropped += received;
        }
    }
}
