using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Quelt.Server;

/// <summary>
/// A few threads of their own on which the handshakes are worked on, each turn in the order in which it was asked for. The
/// system's library of TLS keeps memory for every thread that it works on, which the pool's threads, as many as they
/// become, would each keep after a flood of handshakes; and no more handshakes are worked on at once than there are threads
/// here, whatever else the cores have to do.
/// </summary>
sealed class Workbench : IDisposable
{
    [ThreadStatic]
    static bool isHere;

    readonly BlockingCollection<Action> turns = [];

    public Workbench(int threads)
    {
        for (var thread = 0; thread < threads; thread++)
            new Thread(Work) { IsBackground = true, Name = "Local server's handshakes" }.Start();
    }

    /// <summary>Whether the calling thread is one of these.</summary>
    public static bool IsHere => isHere;

    /// <summary>Goes on on one of these threads once it is its turn.</summary>
    public Turn NextTurn() => new(this);

    /// <summary>The threads end once they have done the turns that were asked for.</summary>
    public void Dispose() => turns.CompleteAdding();

    void Work()
    {
        isHere = true;
        foreach (var turn in turns.GetConsumingEnumerable()) turn();
    }

    void Ask(Action turn)
    {
        try
        {
            turns.Add(turn);
        }
        catch (InvalidOperationException)
        {
            // The server has stopped: what is left goes on anywhere, and ends soon.
            ThreadPool.UnsafeQueueUserWorkItem(_ => turn(), null);
        }
    }

    public readonly struct Turn(Workbench bench) : ICriticalNotifyCompletion
    {
        public bool IsCompleted => false;

        public Turn GetAwaiter() => this;

        public void GetResult()
        {
        }

        public void OnCompleted(Action continuation) => bench.Ask(continuation);

        public void UnsafeOnCompleted(Action continuation) => bench.Ask(continuation);
    }
}
