using System.Diagnostics;
using System.Net.WebSockets;
using System.Text;
using Microsoft.Extensions.Logging.Abstractions;
using Quelt.Platform;
using Quelt.Server;

namespace Quelt.Drive;

/// <summary>
/// Times requests to the local server over its real socket, in a new world and again once a crowd of other heroes has
/// signed in, and prints one "name value" a line. A request should cost the same in both.
/// </summary>
public sealed class CrowdRun(int heroes, int rounds, TextWriter output)
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // A list of everybody, which has to look at every hero.
    const string Everyone = """{"category":"level","page":0}""";

    int renames;

    public async Task<int> Run()
    {
        var folder = Directory.CreateTempSubdirectory("thalvor-");
        try
        {
            var data = new DataFolder(folder.FullName, NullLogger.Instance);
            var tokens = new TokenSigner(data, TimeProvider.System);
            var server = new GameServer(new ServerOptions { TokenKey = tokens.Key, DataFolder = data.Location });
            await using var host = await ServerHost.StartAsync(server);
            using var player = await SignIn(host, tokens, "player");

            var (freshLooks, freshChanges, freshLists) =
                (await Time(player, "get_stats"), await TimeRenames(player), await Time(player, "get_ranking", Everyone));
            for (var other = 0; other < heroes; other++)
            {
                using var visitor = await SignIn(host, tokens, $"crowd-{other}");
                await visitor.CloseAsync(WebSocketCloseStatus.NormalClosure, "", Expiry());
            }
            var (crowdedLooks, crowdedChanges, crowdedLists) =
                (await Time(player, "get_stats"), await TimeRenames(player), await Time(player, "get_ranking", Everyone));

            Print("fresh_get_stats_ms", freshLooks);
            Print("fresh_change_ms", freshChanges);
            Print($"crowded_{heroes}_get_stats_ms", crowdedLooks);
            Print($"crowded_{heroes}_change_ms", crowdedChanges);
            Print("fresh_ranking_ms", freshLists);
            Print($"crowded_{heroes}_ranking_ms", crowdedLists);
            Print("get_stats_ratio", crowdedLooks / freshLooks);
            Print("change_ratio", crowdedChanges / freshChanges);
            Print("ranking_ratio", crowdedLists / freshLists);
            Print("save_bytes", folder.GetFiles().Sum(file => file.Length));
            return 0;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    void Print(string name, double value) => output.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));

    /// <summary>The median round trip of a request that is answered by a message of its own name, in milliseconds.</summary>
    Task<double> Time(ClientWebSocket socket, string method, string payload = "") =>
        Median(() => Ask(socket, method, payload, method));

    // A new nickname each time, so that every one is a change that has to be saved.
    Task<double> TimeRenames(ClientWebSocket socket) => Median(() =>
        Ask(socket, "set_nickname", $$"""{"nickname":"Crowd {{++renames}}"}""", "update_nickname"));

    // The first rounds are not timed, so that the code has been compiled in full.
    async Task<double> Median(Func<Task> ask)
    {
        var times = new List<double>();
        for (var round = -rounds; round < rounds; round++)
        {
            var watch = Stopwatch.StartNew();
            await ask();
            if (round >= 0) times.Add(watch.Elapsed.TotalMilliseconds);
        }
        times.Sort();
        return times[times.Count / 2];
    }

    static async Task Ask(ClientWebSocket socket, string method, string payload, string answer)
    {
        var request = $$"""{"method":"{{method}}","message":{{System.Text.Json.JsonSerializer.Serialize(payload)}}}""";
        await socket.SendAsync(Encoding.UTF8.GetBytes(request), WebSocketMessageType.Text, endOfMessage: true, Expiry());
        while (true)
        {
            var text = await Read(socket);
            if (text.StartsWith($$"""{"method":"{{answer}}""", StringComparison.Ordinal)) return;
            if (text.StartsWith("""{"method":"error""", StringComparison.Ordinal))
                throw new DriverException($"The server refused {method}: {text}");
        }
    }

    static async Task<ClientWebSocket> SignIn(ServerHost host, TokenSigner tokens, string uid)
    {
        var socket = new ClientWebSocket();
        socket.Options.RemoteCertificateValidationCallback = (_, shown, _, _) =>
            shown?.GetCertHashString() == host.Certificate.GetCertHashString();
        socket.Options.SetRequestHeader("Cookie", $"token={tokens.Issue(uid, "guest")}; version=2.26.5");
        await socket.ConnectAsync(host.Address, Expiry());
        while (!(await Read(socket)).StartsWith("""{"method":"login""", StringComparison.Ordinal))
        {
        }
        return socket;
    }

    static async Task<string> Read(ClientWebSocket socket)
    {
        using var message = new MemoryStream();
        var buffer = new byte[64 * 1024];
        WebSocketReceiveResult part;
        do
        {
            part = await socket.ReceiveAsync(buffer, Expiry());
            if (part.MessageType == WebSocketMessageType.Close) throw new DriverException("The server closed the socket.");
            message.Write(buffer, 0, part.Count);
        }
        while (!part.EndOfMessage);
        return Encoding.UTF8.GetString(message.GetBuffer(), 0, (int)message.Length);
    }

    static CancellationToken Expiry() => new CancellationTokenSource(Patience).Token;
}
