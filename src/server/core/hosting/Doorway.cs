using System.Net.Sockets;

namespace Quelt.Server;

/// <summary>
/// Keeps the connections within bounds, so that no other program on this machine can use up the process's files or keep
/// players out. A connection waits here until its client has shown a valid token, and not for long. Waiting for a client's
/// bytes costs a socket and a small buffer, so many may wait at once; only a few at a time may work on what their clients
/// have sent, since that keeps a core busy, and they take their turns in the order in which their bytes came. When the room
/// is full, the one whose client keeps it waiting, and has kept it waiting longest, makes way for a newcomer, but only once
/// its client has had a moment to speak, and if it has spoken, time for its handshakes: a client is accepted a moment before
/// its first bytes arrive, and the time that it waits for its turn is not its own. One whose client has asked to come in
/// waits for a seat among the players, in turn, for a while; if none comes free, it is told that the server is full, and
/// while all seats are taken, the one that has waited longest for a seat is told so and makes way for a newcomer before
/// anybody is pushed out. Until somebody may make way, newcomers wait in the system's queue, which that keeps short. A
/// connection whose client has gone frees its place at once. All of them together stay far below what a process may open,
/// so that the game's own files can always be opened.
/// </summary>
/// <param name="clock">What the patience and the waits for the clients are timed by.</param>
sealed class Doorway(TimeProvider clock)
{
    /// <summary>How many players may be in at once over the port; the game's own player comes in by a way of his own.</summary>
    public const int MostPlayers = 256;

    /// <summary>
    /// How many connections there may be, those that are let in and those that wait for their tokens: room enough for a
    /// crowd a little larger than the seats to come at once, so that those who find no seat can be told so.
    /// </summary>
    public const int MostConnections = MostPlayers + 64;

    /// <summary>How long one who has asked to come in may wait for a seat before he is told that the server is full.</summary>
    public static readonly TimeSpan SeatTime = TimeSpan.FromSeconds(2);

    /// <summary>
    /// How many connections may be worked on at once, each on a thread of the <see cref="Workbench"/>. Each keeps a core
    /// busy while it is, and more at once than there are cores to spare would take those that the game draws with.
    /// </summary>
    public static readonly int MostComputing = Math.Clamp(Environment.ProcessorCount / 2, 2, 8);

    /// <summary>How long the handshakes and the token may take. On this machine they take a few milliseconds.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>
    /// How long a connection that has sent nothing yet is not taken for silent. A client sends its first bytes as soon as it
    /// is connected, but a busy machine may take a while to run it.
    /// </summary>
    public static readonly TimeSpan Hush = TimeSpan.FromMilliseconds(200);

    /// <summary>
    /// How long the client of a connection that has spoken may keep it waiting for its bytes, all told, before it may have to
    /// make way. A client's part of the handshakes takes far less, also on a busy machine; and the longer it is, the longer
    /// a flood of stalled handshakes keeps newcomers in the system's queue.
    /// </summary>
    public static readonly TimeSpan Youth = TimeSpan.FromMilliseconds(500);

    /// <summary>How many may leave without having been let in before their memory is given back, once the door is quiet.</summary>
    const int LeftBeforeGivingBack = 1024;

    /// <summary>How long the door is quiet before the memory of those that left goes back to the system.</summary>
    static readonly TimeSpan Quiet = TimeSpan.FromSeconds(2);

    /// <summary>Time left of the patience for telling one that waits for a seat that the server is full.</summary>
    static readonly TimeSpan TellingTime = TimeSpan.FromSeconds(0.5);

    readonly Lock gate = new();
    readonly LinkedList<Visitor> waiting = [];

    /// <summary>Those who wait for a seat, in the order in which they asked.</summary>
    readonly LinkedList<Visitor> queue = [];

    /// <summary>
    /// Gives the memory of connections that came and went back to the system. Many that overlap outlive the collections of
    /// short-lived memory, and the game, which makes little garbage of its own, would keep what a flood of them grew it to.
    /// </summary>
    readonly ITimer givingBack = TimeProvider.System.CreateTimer(
        _ => GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true), null, Timeout.InfiniteTimeSpan,
        Timeout.InfiniteTimeSpan);

    int leftUnadmitted;
    readonly Workbench bench = new(MostComputing);
    int admitted;

    // The seats of the players let in and of those given one that show their tokens now; and how many have been told that
    // the server is full and have not left yet.
    int seated, beingTold;
    TaskCompletionSource? freed, arrived;

    int Room => MostConnections - waiting.Count - admitted;

    /// <summary>
    /// Returns once the newcomer that has just been accepted can come in, having made way for it if it must. Until then it
    /// waits alone, and those behind it wait where the system queues them, unaccepted, which costs the process nothing.
    /// </summary>
    public async Task MakeRoom(CancellationToken stopping)
    {
        while (true)
        {
            Visitor? leaving;
            var untilDue = Timeout.InfiniteTimeSpan;
            Task turn = Task.CompletedTask;
            lock (gate)
            {
                if (Room > 0) return;

                // While all seats are taken, one who waits for a seat hears that the server is full, and then leaves: the
                // newcomer would wait for a seat too, and one who is pushed out hears nothing.
                if (beingTold == 0 && queue.First?.Value is { } told) Tell(told, seat: false);
                leaving = beingTold > 0 ? null : Outstayed(out untilDue);
                if (leaving is not null)
                {
                    Remove(leaving);
                }
                else
                {
                    freed ??= new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
                    turn = freed.Task;
                }
            }

            if (leaving is not null)
            {
                leaving.Drop();
                return;
            }

            await Task.WhenAny(turn, Task.Delay(untilDue, clock, stopping)).ConfigureAwait(false);
            stopping.ThrowIfCancellationRequested();
        }
    }

    /// <summary>Takes a new connection in; it must have room, made by <see cref="MakeRoom"/>.</summary>
    public Visitor Enter(Socket socket)
    {
        var visitor = new Visitor(socket, clock);
        lock (gate)
        {
            visitor.Place = waiting.AddLast(visitor);
            arrived?.TrySetResult();
            arrived = null;
        }

        return visitor;
    }

    /// <summary>
    /// Returns true once the client of a connection, which has asked to come in, has a seat; false if none has come free in
    /// time, or if it must make way for a newcomer. Then it is to be told that the server is full.
    /// </summary>
    public async Task<bool> Seat(Visitor visitor)
    {
        Task<bool> given;
        lock (gate)
        {
            if (visitor.Place is null) return false;
            if (queue.Count == 0 && seated < MostPlayers)
            {
                seated++;
                visitor.HasSeat = true;
                return true;
            }

            visitor.Seating = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
            visitor.InQueue = queue.AddLast(visitor);
            given = visitor.Seating.Task;
        }

        var time = Shortest(SeatTime, Patience - TellingTime - Age(visitor));
        try
        {
            return await given.WaitAsync(time > TimeSpan.Zero ? time : TimeSpan.Zero, clock, visitor.Dropped)
                .ConfigureAwait(false);
        }
        catch (Exception error) when (error is TimeoutException or OperationCanceledException)
        {
            lock (gate)
            {
                if (visitor.InQueue is not null) Tell(visitor, seat: false);
            }

            visitor.Dropped.ThrowIfCancellationRequested();
            return await given.ConfigureAwait(false);
        }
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

        visitor.Handshake?.End();
    }

    /// <summary>
    /// The stream of a connection that has spoken, over which its handshakes take their turns to be worked on, above the
    /// stream of its socket. Closing it closes that.
    /// </summary>
    public Stream Open(Visitor visitor, Stream transport) => visitor.Handshake = new Handshake(visitor, transport, bench);

    /// <summary>Frees the place of a connection that has ended, and closes its socket, on which nothing waits any more.</summary>
    public void Leave(Visitor visitor)
    {
        bool wasAdmitted;
        lock (gate)
        {
            if (visitor.Place is not null) Remove(visitor);
            wasAdmitted = visitor.IsAdmitted;
            if (wasAdmitted) admitted--;
            visitor.IsAdmitted = false;
            if (visitor.InQueue is not null) Tell(visitor, seat: false);
            if (visitor.IsTold) beingTold--;
            visitor.IsTold = false;
            if (visitor.HasSeat) seated--;
            visitor.HasSeat = false;
            GiveSeats();
            Free();
        }

        // Its place for handshakes is given back, also if it ended before its stream was closed.
        visitor.Handshake?.Dispose();
        visitor.Close();
        if (!wasAdmitted && Interlocked.Increment(ref leftUnadmitted) % LeftBeforeGivingBack == 0)
            givingBack.Change(Quiet, Timeout.InfiniteTimeSpan);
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
        givingBack.Dispose();
        bench.Dispose();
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

    /// <summary>Hands the seats that are free to those who wait for one, in turn.</summary>
    void GiveSeats()
    {
        while (seated < MostPlayers && queue.First?.Value is { } first)
        {
            seated++;
            first.HasSeat = true;
            Tell(first, seat: true);
        }
    }

    /// <summary>Takes one who waits for a seat out of the queue, with a seat or to hear that the server is full.</summary>
    void Tell(Visitor visitor, bool seat)
    {
        queue.Remove(visitor.InQueue!);
        visitor.InQueue = null;
        if (!seat)
        {
            visitor.IsTold = true;
            beingTold++;
        }

        visitor.Seating!.TrySetResult(seat);
    }

    /// <summary>
    /// The one that has kept the server waiting longest for its client's bytes, of those that wait for them now and have had
    /// their time: a moment to speak, and if they have spoken, time for their handshakes. Time spent on its turn for the
    /// work of a handshake is not its client's, and does not count; nor is one that the server works on, or whose client
    /// waits for its answer, pushed out. Null if nobody has had his time; then how soon somebody may have.
    /// </summary>
    Visitor? Outstayed(out TimeSpan untilDue)
    {
        // One that is worked on now may wait for its client next.
        untilDue = Youth;
        Visitor? longest = null;
        var most = TimeSpan.Zero;
        foreach (var visitor in waiting)
        {
            var (stalled, isWaiting) = visitor.Stalled();
            if (!isWaiting) continue;
            if (stalled >= Youth || (stalled >= Hush && visitor.IsSilent))
            {
                if (longest is null || stalled > most) (longest, most) = (visitor, stalled);
            }
            else
            {
                untilDue = Shortest(untilDue, (stalled < Hush ? Hush : Youth) - stalled);
            }
        }

        return longest;
    }

    static TimeSpan Shortest(TimeSpan one, TimeSpan other) => other < one ? other : one;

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
    public sealed class Visitor(Socket socket, TimeProvider clock)
    {
        // Its bytes are never looked at: peeking only tells whether any have come.
        static readonly byte[] Glimpse = new byte[1];

        readonly CancellationTokenSource dropping = new();
        readonly Lock watch = new();
        volatile bool hasSpoken;

        // How long it has waited for its client's bytes, in the clock's units, not counting the wait that goes on now.
        long stalled;
        bool isWaiting = true;
        long waitingSince = clock.GetTimestamp();

        public Socket Socket { get; } = socket;

        /// <summary>Ends its handshakes, also while they wait for their turn, once it is dropped.</summary>
        public CancellationToken Dropped => dropping.Token;

        internal Handshake? Handshake { get; set; }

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

        internal long Arrival { get; } = clock.GetTimestamp();

        internal LinkedListNode<Visitor>? Place { get; set; }

        internal bool IsAdmitted { get; set; }

        /// <summary>Whether it has a seat among the players, to take once its client has shown a valid token.</summary>
        internal bool HasSeat { get; set; }

        /// <summary>Its place among those who wait for a seat, while it waits.</summary>
        internal LinkedListNode<Visitor>? InQueue { get; set; }

        /// <summary>Whether it got a seat, once it has waited for one.</summary>
        internal TaskCompletionSource<bool>? Seating { get; set; }

        /// <summary>Whether it is to tell its client that the server is full, and has not left yet.</summary>
        internal bool IsTold { get; set; }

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
                spoken =>
                {
                    Hears();
                    return hasSpoken = spoken.Result;
                },
                CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        }

        /// <summary>Its client has sent its first bytes, before it came in.</summary>
        public void Spoke()
        {
            hasSpoken = true;
            Hears();
        }

        /// <summary>How long it has waited for its client's bytes, all told, and whether it waits for them now.</summary>
        internal (TimeSpan Stalled, bool IsWaiting) Stalled()
        {
            lock (watch)
            {
                var now = clock.GetTimestamp();
                return (clock.GetElapsedTime(0, stalled + (isWaiting ? now - waitingSince : 0)), isWaiting);
            }
        }

        /// <summary>Begins to wait for its client's bytes.</summary>
        internal void Waits()
        {
            lock (watch)
            {
                if (isWaiting) return;
                isWaiting = true;
                waitingSince = clock.GetTimestamp();
            }
        }

        /// <summary>Its client's bytes have come, or it has gone.</summary>
        internal void Hears()
        {
            lock (watch)
            {
                if (!isWaiting) return;
                isWaiting = false;
                stalled += clock.GetTimestamp() - waitingSince;
            }
        }

        /// <summary>Closes its socket, which ends whatever step of the handshake it is in.</summary>
        internal void Drop()
        {
            dropping.Cancel();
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

    /// <summary>
    /// A connection's stream until its client is let in. What its client has sent is worked on on the <see cref="Workbench"/>,
    /// in turn, until it waits for more; so those that stall take no turns, and those that have sent their bytes take them in
    /// the order in which they came.
    /// </summary>
    internal sealed class Handshake(Visitor visitor, Stream transport, Workbench bench) : ConnectionStream
    {
        bool ended;

        /// <summary>The client is let in: from now on the stream takes no turns.</summary>
        public void End() => ended = true;

        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancel = default) =>
            ended ? transport.ReadAsync(buffer, cancel) : ReadInTurn(buffer, cancel);

        public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancel) =>
            ReadAsync(buffer.AsMemory(offset, count), cancel).AsTask();

        public override int Read(byte[] buffer, int offset, int count) => transport.Read(buffer, offset, count);

        public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancel = default) =>
            transport.WriteAsync(buffer, cancel);

        public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancel) =>
            transport.WriteAsync(buffer, offset, count, cancel);

        public override void Write(byte[] buffer, int offset, int count) => transport.Write(buffer, offset, count);

        public override void Flush() => transport.Flush();

        public override Task FlushAsync(CancellationToken cancel) => transport.FlushAsync(cancel);

        protected override void Dispose(bool disposing)
        {
            if (disposing) transport.Dispose();
            base.Dispose(disposing);
        }

        async ValueTask<int> ReadInTurn(Memory<byte> buffer, CancellationToken cancel)
        {
            var reading = transport.ReadAsync(buffer, cancel);
            if (!reading.IsCompleted) visitor.Waits();
            var count = await reading.ConfigureAwait(false);
            visitor.Hears();

            // Bytes that have come at once are worked on in the same turn.
            if (count > 0 && !Workbench.IsHere)
            {
                await bench.NextTurn();
                cancel.ThrowIfCancellationRequested();
            }

            return count;
        }
    }
}
