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
