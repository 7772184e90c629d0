using System.Net;
using System.Net.Sockets;

namespace Quelt.Drive;

/// <summary>A process that opens silent connections to a loopback port, holds them for a while and says nothing.</summary>
static class ConnectionHolder
{
    public const string Command = "hold-connections";

    const int AtOnce = 200;
    static readonly TimeSpan ConnectTime = TimeSpan.FromMinutes(1);

    /// <summary>Writes "opened N" once every connect has ended, and leaves when the time is up.</summary>
    public static void Hold(int port, int count, double seconds)
    {
        var sockets = new Socket?[count];
        var opened = 0;
        using var gate = new SemaphoreSlim(AtOnce);
        using var patience = new CancellationTokenSource(ConnectTime);
        Task.WaitAll(Enumerable.Range(0, count).Select(async n =>
        {
            await gate.WaitAsync();
            try
            {
                var socket = sockets[n] = new Socket(SocketType.Stream, ProtocolType.Tcp);
                await socket.ConnectAsync(IPAddress.Loopback, port, patience.Token);
                Interlocked.Increment(ref opened);
            }
            catch (Exception error) when (error is SocketException or OperationCanceledException)
            {
                // Counted as not opened.
            }
            finally
            {
                gate.Release();
            }
        }));

        Console.WriteLine($"opened {opened}");
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        foreach (var socket in sockets) socket?.Dispose();
    }
}
