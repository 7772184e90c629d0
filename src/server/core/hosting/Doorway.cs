using System.Net.Sockets;

namespace Quelt.Server;

/// <summary>
/// Keeps the connections within bounds, so that no other program on this machine can use up the process's files by connecting
/// and saying nothing. A connection waits here until its client has shown a valid token, and not for long; when too many wait,
/// the one that came first goes. All of them together stay far below what a process may open, so that the game's own files can
/// always be opened.
/// </summary>
sealed class Doorway
{
    public const int MostWaiting = 64;
    public const int MostConnections = 256;

    /// <summary>How long the handshakes and the token may take. On this machine they take a few milliseconds.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    readonly Lock gate = new();
    readonly LinkedList<Visitor> waiting = [];
    int admitted;

    /// <summary>Takes a new connection in, or gives null when those who are in already fill the budget.</summary>
    public Visitor? Enter(TcpClient client, CancellationToken stopping)
    {
        Visitor? dropped = null;
        Visitor visitor;
        lock (gate)
        {
            if (waiting.Count >= MostWaiting || waiting.Count + admitted >= MostConnections)
            {
                if (waiting.First is not { } first) return null;
                waiting.RemoveFirst();
                dropped = first.Value;
                dropped.Place = null;
            }

            visitor = new Visitor(client, stopping);
            visitor.Place = waiting.AddLast(visitor);
        }

        dropped?.Drop();
        return visitor;
    }

    /// <summary>Counts a connection whose client the server has let in as one that may stay.</summary>
    public void Admit(Visitor visitor)
    {
        lock (gate)
        {
            // One that was dropped meanwhile ends anyway.
            if (visitor.Place is not { } place) return;
            waiting.Remove(place);
            visitor.Place = null;
            visitor.IsAdmitted = true;
            admitted++;
        }

        visitor.Stay();
    }

    public void Leave(Visitor visitor)
    {
        lock (gate)
        {
            if (visitor.Place is { } place) waiting.Remove(place);
            if (visitor.IsAdmitted) admitted--;
            visitor.Place = null;
            visitor.IsAdmitted = false;
        }

        visitor.Dispose();
    }

    /// <summary>One connection, from its first byte until it ends.</summary>
    public sealed class Visitor : IDisposable
    {
        readonly CancellationTokenSource ending;
        readonly CancellationTokenRegistration closing;

        internal Visitor(TcpClient client, CancellationToken stopping)
        {
            Client = client;
            ending = CancellationTokenSource.CreateLinkedTokenSource(stopping);
            ending.CancelAfter(Patience);

            // Closing the socket frees its file at once, whatever step of the handshake it is in.
            closing = ending.Token.Register(client.Dispose);
        }

        public TcpClient Client { get; }

        /// <summary>Cancelled when the connection is to end: when it has waited too long, was dropped, or the server stops.</summary>
        public CancellationToken Ending => ending.Token;

        internal LinkedListNode<Visitor>? Place { get; set; }

        internal bool IsAdmitted { get; set; }

        public void Dispose()
        {
            closing.Dispose();
            ending.Dispose();
            Client.Dispose();
        }

        internal void Drop()
        {
            try
            {
                ending.Cancel();
            }
            catch (ObjectDisposedException)
            {
                // It has ended by itself meanwhile.
            }
        }

        // From now on only the server's stopping ends it; the peer then says goodbye by itself.
        internal void Stay()
        {
            try
            {
                ending.CancelAfter(Timeout.InfiniteTimeSpan);
                closing.Dispose();
            }
            catch (ObjectDisposedException)
            {
                // It has ended by itself meanwhile.
            }
        }
    }
}
