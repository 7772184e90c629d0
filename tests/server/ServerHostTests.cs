using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using Quelt.Server;

namespace Quelt.Tests;

public class ServerHostTests
{
    readonly ServerRig rig = new();
    readonly CancellationToken patience = new CancellationTokenSource(TimeSpan.FromSeconds(60)).Token;

    [Fact]
    public async Task A_pinned_client_logs_in_asks_in_fragments_and_hears_close_reasons()
    {
        await using var host = await ServerHost.StartAsync(rig.Server);
        using var first = await Connect(host, rig.Token());
        Assert.StartsWith("{\"method\":\"login\"", await Read(first));

        await first.SendAsync("{\"method\":\"get_"u8.ToArray(), WebSocketMessageType.Text, endOfMessage: false, patience);
        await first.SendAsync("stats\",\"message\":\"\"}"u8.ToArray(), WebSocketMessageType.Text, endOfMessage: true, patience);
        while (!(await Read(first)).StartsWith("{\"method\":\"get_stats\""))
            Assert.Equal(WebSocketState.Open, first.State);

        using var second = await Connect(host, rig.Token());
        using var stranger = await Connect(host, "forged");
        Assert.Equal(("Double session", "Unauthorized"), (await ReasonOfClosing(first), await ReasonOfClosing(stranger)));
    }

    [Fact]
    public async Task Stopping_does_not_wait_for_a_client_that_is_still_connected()
    {
        var host = await ServerHost.StartAsync(rig.Server);
        using var socket = await Connect(host, rig.Token());
        await Read(socket);

        await host.DisposeAsync().AsTask().WaitAsync(patience);
        await Assert.ThrowsAsync<WebSocketException>(() => ReasonOfClosing(socket));
    }

    [Fact]
    public async Task Whoever_asks_for_something_else_is_turned_away_and_keeps_nobody_out()
    {
        await using var host = await ServerHost.StartAsync(rig.Server);
        using var silent = new TcpClient(host.Address.Host, host.Address.Port);
        using var plain = new HttpClient();
        using var secure = new HttpClient(new HttpClientHandler
        {
            ServerCertificateCustomValidationCallback = (_, _, _, _) => true,
        });
        var page = new UriBuilder(host.Address) { Scheme = "https" }.Uri;

        await Assert.ThrowsAsync<HttpRequestException>(
            () => plain.GetAsync(new UriBuilder(page) { Scheme = "http" }.Uri, patience));
        Assert.Equal(HttpStatusCode.BadRequest, (await secure.GetAsync(page, patience)).StatusCode);
        await Assert.ThrowsAsync<HttpRequestException>(() => secure.GetAsync(page + new string('a', 40_000), patience));

        using var socket = await Connect(host, rig.Token());
        Assert.StartsWith("{\"method\":\"login\"", await Read(socket));
    }

    [Fact]
    public async Task Silent_connections_are_dropped_oldest_first_and_soon_while_a_player_stays_and_another_gets_in()
    {
        await using var host = await ServerHost.StartAsync(rig.Server);
        using var player = await Connect(host, rig.Token("ann"));
        Assert.StartsWith("{\"method\":\"login\"", await Read(player));

        var silent = new List<Socket>();
        try
        {
            for (var count = 0; count < 400; count++)
            {
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                silent.Add(socket);
                await socket.ConnectAsync(IPAddress.Loopback, host.Address.Port, patience);
            }

            // Those that came first are dropped as the others come, and the rest once their time is up.
            await Until(() => silent.Count(ClosedByServer) >= silent.Count - 64, TimeSpan.FromSeconds(2));
            Assert.True(silent.Take(300).All(ClosedByServer));
            using var newcomer = await Connect(host, rig.Token("bob"));
            Assert.StartsWith("{\"method\":\"login\"", await Read(newcomer));
            await Until(() => silent.All(ClosedByServer), TimeSpan.FromSeconds(15));

            await Ask(player, "get_stats", "get_stats");
            await Ask(newcomer, "get_stats", "get_stats");
        }
        finally
        {
            silent.ForEach(socket => socket.Dispose());
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(256)]
    public async Task A_message_over_a_mebibyte_is_refused_however_it_is_split_and_one_of_900_kB_is_answered(int frames)
    {
        await using var host = await ServerHost.StartAsync(rig.Server);
        using var socket = await Connect(host, rig.Token());
        await Read(socket);

        await Ask(socket, new string('m', 900_000), "empty");

        var message = Encoding.UTF8.GetBytes($"{{\"method\":\"{new string('m', 1 << 20)}\"}}");
        var frame = message.Length / frames + 1;
        for (var start = 0; start < message.Length; start += frame)
        {
            var piece = message.AsMemory(start, Math.Min(frame, message.Length - start));
            await socket.SendAsync(piece, WebSocketMessageType.Text, start + piece.Length == message.Length, patience);
        }

        await ReasonOfClosing(socket);
        Assert.Equal(WebSocketCloseStatus.MessageTooBig, socket.CloseStatus);
    }

    [Fact]
    public async Task A_binary_message_is_refused_as_malformed_and_the_connection_goes_on()
    {
        await using var host = await ServerHost.StartAsync(rig.Server);
        using var socket = await Connect(host, rig.Token());
        await Read(socket);

        var request = "{\"method\":\"get_stats\",\"message\":\"\"}"u8.ToArray();
        await socket.SendAsync(request, WebSocketMessageType.Binary, endOfMessage: true, patience);
        var answer = await Read(socket);
        Assert.StartsWith("{\"method\":\"error\"", answer);
        Assert.Contains(RefusalTitles.MalformedRequest, answer);
        await Ask(socket, "get_stats", "get_stats");
    }

    static bool ClosedByServer(Socket socket) => socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0;

    async Task Until(Func<bool> condition, TimeSpan time)
    {
        var deadline = DateTime.UtcNow + time;
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "The server has not dropped the connections in time.");
            await Task.Delay(50, patience);
        }
    }

    /// <summary>Sends a request and reads until the answer of the given method comes.</summary>
    async Task Ask(WebSocket socket, string method, string answer)
    {
        await socket.SendAsync(
            Encoding.UTF8.GetBytes($"{{\"method\":\"{method}\",\"message\":\"\"}}"), WebSocketMessageType.Text, true,
            patience);
        while (!(await Read(socket)).StartsWith($"{{\"method\":\"{answer}\"", StringComparison.Ordinal))
            Assert.Equal(WebSocketState.Open, socket.State);
    }

    async Task<ClientWebSocket> Connect(ServerHost host, string token)
    {
        var socket = new ClientWebSocket();
        socket.Options.RemoteCertificateValidationCallback = (_, shown, _, _) =>
            shown?.GetCertHashString() == host.Certificate.GetCertHashString();
        socket.Options.SetRequestHeader("Cookie", ServerRig.Cookies(token));
        await socket.ConnectAsync(host.Address, patience);
        return socket;
    }

    async Task<string> Read(WebSocket socket)
    {
        var buffer = new byte[65536];
        var result = await socket.ReceiveAsync(buffer, patience);
        return Encoding.UTF8.GetString(buffer, 0, result.Count);
    }

    async Task<string?> ReasonOfClosing(WebSocket socket)
    {
        while (socket.CloseStatus is null)
            await Read(socket);
        return socket.CloseStatusDescription;
    }
}
