using System.Diagnostics;
using System.Globalization;
using System.Net.WebSockets;
using System.Text;

namespace Quelt.Drive;

/// <summary>How a <see cref="Flood"/> floods.</summary>
/// <param name="Messages">How many long messages the server sends, one after the other.</param>
/// <param name="Bytes">How long each of them is.</param>
/// <param name="Rows">How many mails each lists.</param>
/// <param name="Shown">Whether the game can read them and shows them in the open mailbox, or drops them.</param>
public sealed record FloodSizes(int Messages, int Bytes, int Rows, bool Shown);

/// <summary>
/// A server that floods the game with long messages over a secure socket, as a server of anyone's could, while the game runs
/// in its own process and window. It prints one "name value" a line: the memory that the game held before, at its peak and
/// some time after.
/// </summary>
public sealed class Flood(FloodSizes sizes, TextWriter output)
{
    internal const string Greeting =
        """{"method":"login","value":"{\"success\":true,\"tutorial\":true,\"nick_setted\":true,\"nickname\":\"Flooded\"}","rotator":true}""";

    const string FewMails = """{"method":"get_mails","value":"{\"list\":[{\"id\":\"1\",\"topic\":\"Welcome\"}]}","rotator":true}""";

    const double Megabyte = 1 << 20;

    internal static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    static readonly TimeSpan Handling = TimeSpan.FromSeconds(1);
    static readonly TimeSpan Afterwards = TimeSpan.FromSeconds(10);

    readonly SemaphoreSlim sending = new(1);

    /// <summary>Says whether the game took the whole flood and stayed connected.</summary>
    public bool Run() => Run(new FloodedGame(sizes.Shown ? "mailbox" : "start")).GetAwaiter().GetResult();

    /// <summary>The message of the flood: a long list of mails, which the game reads or, with its last row broken, drops.</summary>
    public static byte[] Message(FloodSizes sizes)
    {
        const string Before = """{"method":"get_mails","rotator":true,"value":"{\"list\":[""", After = """]}"}""";
        const string Broken = """{\"id\":{}}""", RowEnd = "\\\"}";
        var rowsRoom = sizes.Bytes - Before.Length - After.Length - (sizes.Shown ? 0 : Broken.Length + 1);
        var row = new StringBuilder();
        var text = new StringBuilder(sizes.Bytes).Append(Before);
        for (var index = 0; index < sizes.Rows; index++)
        {
            row.Clear().Append(CultureInfo.InvariantCulture, $"{{\\\"id\\\":\\\"{index}\\\",\\\"topic\\\":\\\"");
            var topic = (rowsRoom - (text.Length - Before.Length)) / (sizes.Rows - index) - row.Length - RowEnd.Length - 1;
            row.Append('m', Math.Max(topic, 1)).Append(RowEnd);
            if (index < sizes.Rows - 1 || !sizes.Shown) row.Append(',');
            text.Append(row);
        }

        if (!sizes.Shown) text.Append(Broken);
        return Encoding.UTF8.GetBytes(text.Append(After).ToString());
    }

    async Task<bool> Run(FloodedGame game)
    {
        using var _ = game;
        var message = Message(sizes);
        try
        {
            using var peer = await game.Server.Accept().WaitAsync(Patience);
            var answering = Answer(peer, sending);
            await Send(peer, Encoding.UTF8.GetBytes(Greeting), sending);
            await game.Ready;
            await Task.Delay(Settling);

            var start = Memory.Resident(game.Id);
            Memory.ForgetPeak(game.Id);
            var (before, watch) = (game.Arrivals, Stopwatch.StartNew());
            for (var sent = 0; sent < sizes.Messages; sent++) await Send(peer, message, sending);
            await Until(() => game.Arrivals >= before + sizes.Messages);
            var seconds = watch.Elapsed.TotalSeconds;
            await Task.Delay(Handling);
            var peak = Memory.Peak(game.Id);
            await Task.Delay(Afterwards);
            var after = Memory.Resident(game.Id);

            Print("flood_messages", sizes.Messages);
            Print("flood_message_mb", message.Length / Megabyte);
            Print("flood_rows", sizes.Rows);
            Print("flood_shown", sizes.Shown ? 1 : 0);
            Print("flood_seconds", seconds);
            Print("start_mb", start / Megabyte);
            Print("peak_mb", peak / Megabyte);
            Print("after_10s_mb", after / Megabyte);
            Print("after_10s_growth_mb", (after - start) / Megabyte);
            if (answering.IsCompleted || game.HasExited) throw new DriverException("The game has left the server.");
            return true;
        }
        catch (Exception failure) when (failure is TimeoutException or DriverException)
        {
            Fail(output, failure.Message, game);
            return false;
        }
    }

    /// <summary>Says why a run failed, and what the game logged last.</summary>
    internal static void Fail(TextWriter output, string why, FloodedGame game)
    {
        output.WriteLine($"Failed: {why}");
        foreach (var line in game.LastLogged) output.WriteLine($"  {line}");
    }

    // Whatever the game asks, only the mailbox is answered, so that the flood is all that it has to read.
    internal static async Task Answer(ScriptedPeer peer, SemaphoreSlim sending)
    {
        try
        {
            while (await peer.Receive() is { } request)
            {
                if (request.Contains("\"get_mails\"", StringComparison.Ordinal))
                    await Send(peer, Encoding.UTF8.GetBytes(FewMails), sending);
            }

            // The goodbye is answered, as the standard asks.
            await peer.Socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None);
        }
        catch (Exception error) when (error is WebSocketException or IOException or TimeoutException)
        {
            // The game is gone.
        }
    }

    // A socket takes one message at a time.
    internal static async Task Send(ScriptedPeer peer, byte[] message, SemaphoreSlim sending)
    {
        await sending.WaitAsync();
        try
        {
            await peer.Send(message, last: true);
        }
        finally
        {
            sending.Release();
        }
    }

    static async Task Until(Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > Patience) throw new TimeoutException("The game did not take the whole flood.");
            await Task.Delay(10);
        }
    }

    void Print(string name, double value) => output.WriteLine(FormattableString.Invariant($"{name} {value:0.#}"));

    /// <summary>What Linux tells of another process's memory.</summary>
    static class Memory
    {
        public static long Resident(int process) => Field(process, "VmRSS:");

        public static long Peak(int process) => Field(process, "VmHWM:");

        /// <summary>Lets the peak start again from what the process holds now.</summary>
        public static void ForgetPeak(int process) => File.WriteAllText($"/proc/{process}/clear_refs", "5");

        static long Field(int process, string name) =>
            long.Parse(
                File.ReadLines($"/proc/{process}/status").Single(line => line.StartsWith(name, StringComparison.Ordinal))
                    .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1],
                CultureInfo.InvariantCulture) * 1024;
    }
}
