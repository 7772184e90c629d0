using System.Diagnostics;
using Quelt.Platform;

namespace Quelt.Drive;

/// <summary>
/// Kills this process, and the local server in it, the instant that an answer comes off the socket. A server that answered
/// before it saved would have caught up by the next frame, so a kill at a random moment hardly ever shows that.
/// </summary>
/// <param name="lastAnswer">The number of the fatal answer among those that the <see cref="Ledger"/> counts, from 1.</param>
sealed class Tripwire(ISocketFactory sockets, int lastAnswer) : ISocketFactory
{
    readonly Process process = Process.GetCurrentProcess();
    int answers;

    public IGameSocket Create()
    {
        var socket = sockets.Create();
        socket.MessageReceived += Hear;
        return socket;
    }

    public SaveDamage? SaveDamage => sockets.SaveDamage;

    void Hear(ReadOnlyMemory<byte> message)
    {
        if (Ledger.StepAnsweredBy(MessageParser.Read(message.Span).method) is not { } step || ++answers != lastAnswer) return;
        Console.WriteLine(step);
        process.Kill();
    }
}
