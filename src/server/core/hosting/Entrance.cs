using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Quelt.Server;

/// <summary>
/// Accepts the connections of a listening socket on a thread of its own, and keeps each that has said nothing yet there for
/// a moment, and each that has begun its first TLS record until that record is whole. Most of those that connect and go
/// at once, after a byte or a few, end within the moment, at the cost of a few calls to the system, where a task waiting for
/// each would wake a thread of the pool twice, and one that had begun its handshake would cost the server a turn of the work
/// of handshakes and the exceptions of its end. Those whose first record is whole, and those whose moment is over, among
/// them all that speak anything but TLS, go on to the server, which may keep this thread until it has room for them. No
/// connection goes on before its moment is over unless it has sent its whole first record: while all places here are taken,
/// newcomers wait in the system's queue, for a moment at most.
/// </summary>
sealed class Entrance
{
    /// <summary>
    /// How long a connection that has sent nothing yet, or only part of its first record, waits here. A client that goes at
    /// once goes within it, and one that speaks at once has sent its first record.
    /// </summary>
    static readonly TimeSpan Moment = TimeSpan.FromMilliseconds(20);

    /// <summary>
    /// How many may wait here at once, silent or with their first record begun. While they all do, those that come next wait
    /// in the system's queue, where one that connects and goes at once costs nothing; handed on to the server before its
    /// moment, it would cost a task.
    /// </summary>
    const int MostWaiting = 64;

    /// <summary>The first byte of a TLS record that carries a handshake, with which every client of the port begins.</summary>
    const byte HandshakeRecord = 0x16;

    /// <summary>A TLS record's header: its type, its version, and the length of what follows in two bytes.</summary>
    const int RecordHeader = 5;

    /// <summary>How many are accepted before those that wait are looked at again.</summary>
    const int MostAtOnce = 64;

    readonly Socket listening;
    readonly Action<Socket, bool> arrived;
    readonly CancellationToken stopping;
    readonly TaskCompletionSource ended = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly List<(Socket Socket, long Since)> waiting = [];

    /// <summary>
    /// Those that have begun their first record and not sent all of it yet. They are not waited for: a socket that has
    /// something to read is ready at once, so they are looked at each time that the thread wakes, and once their moment is
    /// over.
    /// </summary>
    readonly List<(Socket Socket, long Since)> begun = [];

    readonly List<Socket> heard = [];
    readonly HashSet<Socket> spoken = [];
    readonly byte[] header = new byte[RecordHeader];

    /// <param name="arrived">Takes a connection in, and is told whether its client has spoken yet.</param>
    /// <param name="stopping">Ends the thread; <see cref="Wake"/> makes it see that.</param>
    public Entrance(Socket listening, Action<Socket, bool> arrived, CancellationToken stopping)
    {
        this.listening = listening;
        this.arrived = arrived;
        this.stopping = stopping;

        // Told by the system that a connection has come, it may have gone again before it is taken.
        listening.Blocking = false;
        new Thread(Receive) { IsBackground = true, Name = "Local server's entrance" }.Start();
    }

    /// <summary>Completes once the thread has ended.</summary>
    public Task Ended => ended.Task;

    /// <summary>Wakes the thread, which waits for connections without a timer, so that it sees that the server stops.</summary>
    public void Wake()
    {
        using var knock = new Socket(SocketType.Stream, ProtocolType.Tcp);
        try
        {
            knock.Connect((IPEndPoint)listening.LocalEndPoint!);
        }
        catch (SocketException)
        {
            // It could not be connected, which wakes the thread all the same, or the thread has ended.
        }
    }

    void Receive()
    {
        try
        {
            while (!stopping.IsCancellationRequested)
            {
                // While every place is taken, the next one is let in once a place is free again.
                var full = Waiting >= MostWaiting;
                heard.Clear();
                if (!full) heard.Add(listening);
                foreach (var (socket, _) in waiting) heard.Add(socket);
                var due = Waiting == 0 ? -1 : Microseconds(Moment - Since(Oldest()));
                try
                {
                    if (heard.Count > 0)
                        Socket.Select(heard, null, null, due);
                    else
                        Thread.Sleep((due + 999) / 1000);
                }
                catch (SocketException)
                {
                    // The wait was broken off; it begins again.
                    continue;
                }

                spoken.Clear();
                spoken.UnionWith(heard);
                LookAtThoseWaiting();
                LookAtThoseBegun();
                if (spoken.Contains(listening)) Accept();
            }
        }
        catch (OperationCanceledException)
        {
            // The server stops while one waits for room.
        }
        finally
        {
            waiting.ForEach(visitor => visitor.Socket.Dispose());
            waiting.Clear();
            begun.ForEach(visitor => visitor.Socket.Dispose());
            begun.Clear();
            ended.SetResult();
        }
    }

    int Waiting => waiting.Count + begun.Count;

    long Oldest() => waiting.Count == 0 ? begun[0].Since
        : begun.Count == 0 ? waiting[0].Since
        : Math.Min(waiting[0].Since, begun[0].Since);

    // Those that have said something or gone, and those whose moment is over, leave; the others wait on. Those that have
    // begun a record wait on for the rest of it, within the same moment.
    void LookAtThoseWaiting()
    {
        for (var index = 0; index < waiting.Count;)
        {
            var (socket, since) = waiting[index];
            var hasSpoken = spoken.Contains(socket);
            if (!hasSpoken && Since(since) < Moment)
            {
                index++;
                continue;
            }

            waiting.RemoveAt(index);
            if (hasSpoken)
                Heard(socket, since);
            else
                GoOn(socket, spoken: false);
        }
    }

    // Those whose first record is whole, or who have gone, and those whose moment is over, leave.
    void LookAtThoseBegun()
    {
        for (var index = 0; index < begun.Count;)
        {
            var (socket, since) = begun[index];
            var said = Said(socket);
            if (said == Saying.Partly && Since(since) < Moment)
            {
                index++;
                continue;
            }

            begun.RemoveAt(index);
            if (said == Saying.Nothing)
                socket.Dispose();
            else
                GoOn(socket, spoken: true);
        }
    }

    /// <summary>Sends on one whose client has sent something, or keeps it until its first record is whole.</summary>
    void Heard(Socket socket, long since)
    {
        switch (Said(socket))
        {
            case Saying.Nothing:
                socket.Dispose();
                break;
            case Saying.Partly:
                // Kept in the order in which they came, so that the first is the one whose moment ends first.
                var at = begun.FindLastIndex(other => other.Since <= since);
                begun.Insert(at + 1, (socket, since));
                break;
            default:
                GoOn(socket, spoken: true);
                break;
        }
    }

    /// <summary>
    /// How far the client of a connection that has spoken has got with its first record, peeked at without taking it.
    /// Nothing if it has gone meanwhile, reset with its bytes unread: handed on, it would cost the server a handshake.
    /// </summary>
    Saying Said(Socket socket)
    {
        try
        {
            if (socket.Poll(0, SelectMode.SelectError)) return Saying.Nothing;
            var count = socket.Receive(header, SocketFlags.Peek);
            if (count == 0) return Saying.Nothing;

            // Anything but TLS can never be a whole record. It waits out its moment as well, since the server would refuse
            // it only after a handshake's turn, and is refused then.
            if (header[0] != HandshakeRecord || count < RecordHeader) return Saying.Partly;
            return socket.Available >= RecordHeader + (header[3] << 8 | header[4]) ? Saying.All : Saying.Partly;
        }
        catch (SocketException)
        {
            return Saying.Nothing;
        }
    }

    void Accept()
    {
        for (var count = 0; count < MostAtOnce && Waiting < MostWaiting; count++)
        {
            Socket socket;
            try
            {
                socket = listening.Accept();
            }
            catch (SocketException)
            {
                // None has come any more, or it has gone before it was taken.
                return;
            }

            if (HasEnded(socket))
            {
                socket.Dispose();
            }
            else if (HasSpoken(socket))
            {
                Heard(socket, Stopwatch.GetTimestamp());
            }
            else
            {
                // Those that have said nothing go on in the order in which they came.
                waiting.Add((socket, Stopwatch.GetTimestamp()));
            }
        }
    }

    /// <param name="spoken">Whether its client has sent something; if not, or if the socket says nothing, it has gone.</param>
    void GoOn(Socket socket, bool spoken)
    {
        if (spoken && HasEnded(socket))
        {
            socket.Dispose();
            return;
        }

        try
        {
            // The server's streams want a socket that blocks; its own waits do not block this thread.
            socket.Blocking = true;
            arrived(socket, spoken);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            socket.Dispose();
        }
        catch (OperationCanceledException)
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>Whether the client of a connection has gone: the socket can be read, and has nothing to read.</summary>
    static bool HasEnded(Socket socket)
    {
        try
        {
            return socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0;
        }
        catch (SocketException)
        {
            return true;
        }
    }

    static bool HasSpoken(Socket socket)
    {
        try
        {
            return socket.Available > 0;
        }
        catch (SocketException)
        {
            // It has gone meanwhile, which a look at what it said finds out.
            return true;
        }
    }

    enum Saying
    {
        /// <summary>It has gone.</summary>
        Nothing,

        /// <summary>It has begun its first record and not sent the rest yet, or what it sent is no TLS.</summary>
        Partly,

        /// <summary>Its first record is whole.</summary>
        All,
    }

    static TimeSpan Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp);

    static int Microseconds(TimeSpan time) => (int)Math.Ceiling(Math.Max(0, time.TotalMicroseconds));
}
