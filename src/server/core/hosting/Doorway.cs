using System.Net.Sockets;

namespace Quelt.Server;

/// <summary>
/// Keeps the connections within bounds, so that no other program on this machine can use up the process's files or keep
/// players out. A connection waits here until its client has shown a valid token, and not for long. While the room is full
/// of connections that are getting on with their handshakes, newcomers wait in the system's queue, in the order in which
/// they came, and nobody is pushed out; one that has said nothing yet, or has taken far longer than a handshake takes,
/// makes way for a newcomer. A connection whose client has gone frees its place at once. All of them together stay far
/// below what a process may open, so that the game's own files can always be opened.
/// </summary>
/// <param name="clock">What the patience and the grace are timed by.</param>
sealed class Doorway(TimeProvider clock)
{
    /// <summary>
    /// How many may be in their handshakes at once. The more go on at once, the sooner a newcomer's turn comes behind
    /// clients that are slow; but each keeps a core busy for a moment, and many at once make the system add threads, each
    /// with memory of its own, which a flood of handshakes would leave behind.
    /// </summary>
    public const int MostWaiting = 16;

    public const int MostConnections = 256;

    /// <summary>How long the handshakes and the token may take. On this machine they take a few milliseconds.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>How long a handshake may go on before it makes way for a newcomer when the room is full.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(1);

    readonly Lock gate = new();
    readonly LinkedList<Visitor> waiting = [];
    int admitted;
    TaskCompletionSource? freed, arrived;

    int Room => Math.Min(MostWaiting - waiting.Count, MostConnections - waiting.Count - admitted);

    /// <summary>
    /// Returns once the newcomer that has just been accepted can come in, having made way for it if it must. Until then it
    /// waits alone, and those behind it wait where the system queues them, unaccepted, which costs the process nothing.
    /// </summary>
    public async Task MakeRoom(CancellationToken stopping)
    {
        while (true)
        {
            Visitor? leaving;
            Task turn = Task.CompletedTask;
            lock (gate)
            {
                if (Room > 0) return;
                leaving = Silent() ?? (waiting.First?.Value is { } oldest && Age(oldest) >= Grace ? oldest : null);
                if (leaving is not null)
                {
                    Remove(leaving);
                }
                else
                {
                    freed ??= new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
                    var untilGrace = waiting.First?.Value is { } first
                        ? TimeSpan.FromTicks(Math.Max(0, (Grace - Age(first)).Ticks))
                        : Timeout.InfiniteTimeSpan;
                    turn = Task.WhenAny(freed.Task, Task.Delay(untilGrace, clock, stopping));
                }
            }

            if (leaving is not null)
            {
                leaving.Drop();
                return;
            }

            await turn.ConfigureAwait(false);
            stopping.ThrowIfCancellationRequested();
        }
    }

    /// <summary>Takes a new connection in; it must have room, made by <see cref="MakeRoom"/>.</summary>
    public Visitor Enter(Socket socket)
    {
        var visitor = new Visitor(socket, clock.GetTimestamp());
        lock (gate)
        {
            visitor.Place = waiting.AddLast(visitor);
            arrived?.TrySetResult();
            arrived = null;
        }

        return visitor;
    }

    /// <summary>Counts a connection whose client the server has let in as one that may stay.</summary>
    public void Admit(Visitor visitor)
    {
        lock (gate)
        {
            // One that was dropped meanwhile ends anyway.
            if (visitor.Place is null) return;
            Remove(visitor);
            visitor.IsAdmitted = true;
            admitted++;
        }
    }

    /// <summary>Frees the place of a connection that has ended, and closes its socket, on which nothing waits any more.</summary>
    public void Leave(Visitor visitor)
    {
        lock (gate)
        {
            if (visitor.Place is not null) Remove(visitor);
            if (visitor.IsAdmitted) admitted--;
            visitor.IsAdmitted = false;
            Free();
        }

        visitor.Close();
    }

    /// <summary>Drops those that have waited too long, until the server stops; then drops all that wait.</summary>
    public async Task Sweep(CancellationToken stopping)
    {
        try
        {
            while (true)
            {
                await Due(stopping).ConfigureAwait(false);
                DropWhere(visitor => Age(visitor) >= Patience);
            }
        }
        catch (OperationCanceledException)
        {
            // The server stops.
        }

        DropWhere(_ => true);
    }

    // Until the oldest that waits has run out of patience, or while nobody waits, until somebody comes: an idle server is
    // not woken at all.
    Task Due(CancellationToken stopping)
    {
        lock (gate)
        {
            if (waiting.First?.Value is { } oldest)
                return Task.Delay(TimeSpan.FromTicks(Math.Max(0, (Patience - Age(oldest)).Ticks)), clock, stopping);
            arrived ??= new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            return arrived.Task.WaitAsync(stopping);
        }
    }

    // The oldest is first, so those who have waited too long are at the front.
    void DropWhere(Func<Visitor, bool> dropping)
    {
        List<Visitor> dropped = [];
        lock (gate)
        {
            while (waiting.First?.Value is { } first && dropping(first))
            {
                Remove(first);
                dropped.Add(first);
            }
        }

        dropped.ForEach(visitor => visitor.Drop());
    }

    Visitor? Silent()
    {
        for (var place = waiting.First; place is not null; place = place.Next)
            if (place.Value.IsSilent) return place.Value;
        return null;
    }

    void Remove(Visitor visitor)
    {
        waiting.Remove(visitor.Place!);
        visitor.Place = null;
        Free();
    }

    void Free()
    {
        freed?.TrySetResult();
        freed = null;
    }

    TimeSpan Age(Visitor visitor) => clock.GetElapsedTime(visitor.Arrival);

    /// <summary>One connection, from its first byte until it ends.</summary>
    public sealed class Visitor(Socket socket, long arrival)
    {
        // Its bytes are never looked at: peeking only tells whether any have come.
        static readonly byte[] Glimpse = new byte[1];

        volatile bool hasSpoken;

        public Socket Socket { get; } = socket;

        /// <summary>
        /// Whether its client has sent nothing yet. The socket is asked too, since a busy machine may take a while to tell
        /// of the first byte, and a newcomer must not be taken for silent meanwhile.
        /// </summary>
        internal bool IsSilent
        {
            get
            {
                try
                {
                    return !hasSpoken && !(hasSpoken = Socket.Available > 0);
                }
                catch (ObjectDisposedException)
                {
                    // It has ended, and is about to leave.
                    return true;
                }
            }
        }

        internal long Arrival { get; } = arrival;

        internal LinkedListNode<Visitor>? Place { get; set; }

        internal bool IsAdmitted { get; set; }

        /// <summary>
        /// Waits for the client's first byte without taking it. False when the client has gone without one: a connection
        /// that ends at once costs no exception and no thread.
        /// </summary>
        public Task<bool> FirstByte()
        {
            var peek = new Peek();
            peek.SetBuffer(Glimpse);
            peek.SocketFlags = SocketFlags.Peek;
            try
            {
                if (!Socket.ReceiveAsync(peek)) peek.Finish();
            }
            catch (ObjectDisposedException)
            {
                // Dropped before it began.
                peek.Finish();
            }

            return peek.Answer.ContinueWith(
                spoken => hasSpoken = spoken.Result, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously,
                TaskScheduler.Default);
        }

        /// <summary>Closes its socket, which ends whatever step of the handshake it is in.</summary>
        internal void Drop()
        {
            try
            {
                // A socket that is closed while a read waits on it is reset, and a client that has only just connected
                // would see its connect fail; shut down, it says goodbye as usual, and the read ends by itself.
                if (Socket.Connected) Socket.Shutdown(SocketShutdown.Both);
            }
            catch (SocketException)
            {
                // The client has gone meanwhile.
            }
            catch (ObjectDisposedException)
            {
                // It was closed already.
            }

            Socket.Dispose();
        }

        /// <summary>Closes the socket of a connection whose client has gone: no read waits on it.</summary>
        internal void Close() => Socket.Dispose();

        sealed class Peek : SocketAsyncEventArgs
        {
            readonly TaskCompletionSource<bool> answer = new(TaskCreationOptions.RunContinuationsAsynchronously);

            public Peek() : base(unsafeSuppressExecutionContextFlow: true)
            {
            }

            public Task<bool> Answer => answer.Task;

            public void Finish()
            {
                answer.TrySetResult(SocketError == SocketError.Success && BytesTransferred > 0);
                Dispose();
            }

            protected override void OnCompleted(SocketAsyncEventArgs e) => Finish();
        }
    }
}
