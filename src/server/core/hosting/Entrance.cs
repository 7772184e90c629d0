using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Quelt.Server;

/// <summary>
/// Accepts the connections of a listening socket on a thread of its own, and keeps each that has said nothing yet there for
/// a moment. Most of those that connect and go at once end within it, at the cost of a few calls to the system, where a
/// task waiting for each would wake a thread of the pool twice. Those that speak, and those that have not by then, go on
/// to the server, which may keep this thread until it has room for them. No connection goes on silent before its moment is
/// over: while all places here are taken, newcomers wait in the system's queue, for a moment at most.
/// </summary>
sealed class Entrance
{
    /// <summary>
    /// How long a connection that has sent nothing yet waits here. A client that goes at once goes within it, and one that
    /// speaks at once has spoken.
    /// </summary>
    static readonly TimeSpan Moment = TimeSpan.FromMilliseconds(20);

    /// <summary>
    /// How many may wait here at once. While they all do, those that come next wait in the system's queue, where one that
    /// connects and goes at once costs nothing; handed on to the server before its moment, it would cost a task.
    /// </summary>
    const int MostWaiting = 64;

    /// <summary>How many are accepted before those that wait are looked at again.</summary>
    const int MostAtOnce = 64;

    readonly Socket listening;
    readonly Action<Socket, bool> arrived;
    readonly CancellationToken stopping;
    readonly TaskCompletionSource ended = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly List<(Socket Socket, long Since)> waiting = [];
    readonly List<Socket> heard = [];
    readonly HashSet<Socket> spoken = [];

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
                var full = waiting.Count >= MostWaiting;
                heard.Clear();
                if (!full) heard.Add(listening);
                foreach (var (socket, _) in waiting) heard.Add(socket);
                try
                {
                    Socket.Select(heard, null, null, waiting.Count == 0 ? -1 : Microseconds(Moment - Since(waiting[0].Since)));
                }
                catch (SocketException)
                {
                    // The wait was broken off; it begins again.
                    continue;
                }

                spoken.Clear();
                spoken.UnionWith(heard);
                LookAtThoseWaiting();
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
            ended.SetResult();
        }
    }

    // Those that have said something or gone, and those whose moment is over, leave; the others wait on.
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
            GoOn(socket, hasSpoken);
        }
    }

    void Accept()
    {
        for (var count = 0; count < MostAtOnce && waiting.Count < MostWaiting; count++)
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
                GoOn(socket, spoken: true);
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
            // It has gone meanwhile, which the server finds out as it takes it in.
            return true;
        }
    }

    static TimeSpan Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp);

    static int Microseconds(TimeSpan time) => (int)Math.Ceiling(Math.Max(0, time.TotalMicroseconds));
}
