using System.Diagnostics;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using Quelt.Drive;
using Quelt.Server;

namespace Quelt.Tests;

// Hundreds of connections at once, each with its handshakes, are run alone: beside the other tests the cores that they share
// could take longer than the five seconds that the server gives each connection.
[CollectionDefinition(nameof(ServerHostTests), DisableParallelization = true)]
public sealed class DoorCollection;

[Collection(nameof(ServerHostTests))]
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
                silent.Add(await Knock(host));
            }

            // Those that came first are dropped as the others come, once they have had a moment to speak, and those that
            // fill the room beside the player once their time is up.
            await Until(() => silent.Count(ClosedByServer) >= silent.Count - Room + 1, TimeSpan.FromSeconds(5));
            Assert.True(silent.Take(silent.Count - Room + 1).All(ClosedByServer));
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

    [Fact]
    public async Task Forty_players_with_valid_tokens_who_come_at_the_same_moment_all_get_in()
    {
        await using var host = await ServerHost.StartAsync(rig.Server);
        var players = await Task.WhenAll(Enumerable.Range(0, 40).Select(async player =>
        {
            var socket = await Connect(host, rig.Token($"player-{player}"));
            return (Socket: socket, Greeting: await Read(socket));
        }));

        Assert.All(players, player => Assert.StartsWith("{\"method\":\"login\"", player.Greeting));
        foreach (var (socket, _) in players) socket.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_crowd_larger_than_the_room_gets_in_whole_if_it_leaves_at_once_and_else_each_turned_away_hears_why(
        bool leaving)
    {
        await using var host = await ServerHost.StartAsync(rig.Server);
        const int crowd = Seats + 44;
        var (connected, allConnected, allFared) = (0, new TaskCompletionSource(), new TaskCompletionSource());
        var fared = 0;
        var players = await Task.WhenAll(Enumerable.Range(0, crowd).Select(async player =>
        {
            using var socket = new ClientWebSocket();
            socket.Options.CollectHttpResponseDetails = true;
            socket.Options.SetRequestHeader("Cookie", ServerRig.Cookies(rig.Token($"player-{player}")));

            // As a client in one process does, it connects them all at once and then shakes hands with each in turn.
            using var handler = new SocketsHttpHandler
            {
                ConnectCallback = async (_, cancel) =>
                {
                    var connection = await Knock(host);
                    if (Interlocked.Increment(ref connected) == crowd) allConnected.SetResult();
                    await allConnected.Task.WaitAsync(cancel);
                    await Task.Delay(300, cancel);
                    return new NetworkStream(connection, ownsSocket: true);
                },
                SslOptions = { RemoteCertificateValidationCallback = (_, _, _, _) => true },
            };
            using var time = CancellationTokenSource.CreateLinkedTokenSource(patience);
            time.CancelAfter(TimeSpan.FromSeconds(15));
            (bool In, string Heard) outcome;
            try
            {
                await socket.ConnectAsync(host.Address, new HttpMessageInvoker(handler), time.Token);
                outcome = (await Read(socket)).StartsWith("{\"method\":\"login\"", StringComparison.Ordinal)
                    ? (true, "")
                    : (false, "another greeting");
            }
            catch (Exception error) when (error is WebSocketException or OperationCanceledException)
            {
                outcome = (false, socket.HttpStatusCode == 0 ? error.Message : $"{socket.HttpStatusCode}");
            }

            // Those who stay leave once all have fared; the others as soon as they are in.
            if (Interlocked.Increment(ref fared) == crowd) allFared.SetResult();
            if (!leaving) await allFared.Task.WaitAsync(patience);
            return outcome;
        }));

        // They were cut off without a word before the upgrade, or waited unaccepted, though the room was free again soon.
        var turnedAway = players.Where(player => !player.In).Select(player => player.Heard).ToList();
        if (leaving)
        {
            Assert.Empty(turnedAway);
        }
        else
        {
            Assert.InRange(turnedAway.Count, 1, 50);
            Assert.All(turnedAway, heard => Assert.Equal(nameof(HttpStatusCode.ServiceUnavailable), heard));
        }
    }

    [Fact]
    public async Task A_connection_that_has_only_just_come_is_not_pushed_out_though_it_has_not_spoken_yet()
    {
        var clock = new ManualClock();
        await using var host = await ServerHost.StartAsync(rig.Server, clock);
        var silent = new List<Socket>();
        try
        {
            for (var count = 0; count < Room; count++) silent.Add(await Knock(host));

            // Those that say nothing wait a moment at the entrance before they come in and fill the room.
            await Task.Delay(200, patience);
            var coming = Connect(host, rig.Token("ann"));

            // Pushed out by each newcomer as they were, most of them had gone by now.
            await Task.Delay(500, patience);
            Assert.DoesNotContain(silent, ClosedByServer);
            Assert.False(coming.IsCompleted);

            // Once the oldest has had its moment to speak, it makes way for the one who waits, and nobody else does.
            clock.Advance(TimeSpan.FromMilliseconds(300));
            using var player = await coming;
            Assert.StartsWith("{\"method\":\"login\"", await Read(player));
            Assert.True(ClosedByServer(silent[0]));
            Assert.DoesNotContain(silent.Skip(1), ClosedByServer);
        }
        finally
        {
            silent.ForEach(socket => socket.Dispose());
        }
    }

    [Fact]
    public async Task Connections_that_stall_in_their_handshakes_make_way_before_a_player_who_is_about_to_speak()
    {
        var clock = new ManualClock();
        await using var host = await ServerHost.StartAsync(rig.Server, clock);
        var stalled = new List<Socket>();
        try
        {
            for (var count = 0; count < Room; count++) stalled.Add(await Stall(host));

            // Those that have begun their first record wait a moment at the entrance for the rest of it before they come in
            // and fill the room.
            await Task.Delay(200, patience);
            clock.Advance(TimeSpan.FromSeconds(1));

            // A client is accepted a moment before its first bytes arrive; meanwhile others keep coming.
            using var early = await Knock(host);
            await Until(() => ClosedByServer(stalled[0]), TimeSpan.FromSeconds(5));
            for (var count = 0; count < 20; count++) stalled.Add(await Stall(host));
            await Until(() => stalled.Take(21).All(ClosedByServer), TimeSpan.FromSeconds(5));

            using var player = new ClientWebSocket();
            player.Options.SetRequestHeader("Cookie", ServerRig.Cookies(rig.Token("ann")));
            using var handler = new SocketsHttpHandler
            {
                ConnectCallback = (_, _) => ValueTask.FromResult<Stream>(new NetworkStream(early)),
                SslOptions = { RemoteCertificateValidationCallback = (_, _, _, _) => true },
            };
            await player.ConnectAsync(host.Address, new HttpMessageInvoker(handler), patience);
            Assert.StartsWith("{\"method\":\"login\"", await Read(player));
            Assert.DoesNotContain(stalled.Skip(21), ClosedByServer);
        }
        finally
        {
            stalled.ForEach(socket => socket.Dispose());
        }
    }

    [Fact]
    public async Task An_idle_server_sets_no_timer_going_and_still_drops_a_silent_connection_when_its_time_is_up()
    {
        var clock = new CountingClock();
        await using var host = await ServerHost.StartAsync(rig.Server, clock);
        using var player = await Connect(host, rig.Token());
        await Read(player);
        var beforeIdling = clock.Ticks;
        await Task.Delay(TimeSpan.FromSeconds(1), patience);
        Assert.Equal(beforeIdling, clock.Ticks);

        using var silent = await Knock(host);
        var waited = Stopwatch.StartNew();
        await Until(() => ClosedByServer(silent), TimeSpan.FromSeconds(15));
        // The five seconds that a connection has to show its token.
        Assert.InRange(waited.Elapsed, TimeSpan.FromSeconds(4.5), TimeSpan.FromSeconds(15));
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
    public async Task New_players_get_in_quickly_while_other_programs_churn_connections_at_every_step_of_the_handshake()
    {
        await using var host = await ServerHost.StartAsync(rig.Server);
        using var stop = new CancellationTokenSource();
        ChurnKind[] kinds = [ChurnKind.Tcp, ChurnKind.Tls, ChurnKind.Upgrade, ChurnKind.Forged];
        var churns = kinds.Select(kind => Churner.Run(host.Address.Port, kind, 100, stop.Token)).ToArray();
        try
        {
            await Task.Delay(300, patience);
            // How soon is for scripts/drive attack to measure; pushed out by each arrival, as they were, none gets in at all.
            for (var newcomer = 0; newcomer < 5; newcomer++)
            {
                using var socket = await Connect(host, rig.Token($"newcomer-{newcomer}"), TimeSpan.FromSeconds(15));
                Assert.StartsWith("{\"method\":\"login\"", await Read(socket));
            }
        }
        finally
        {
            await stop.CancelAsync();
            Assert.All(await Task.WhenAll(churns), opened => Assert.True(opened > 100, $"Only {opened} were churned."));
        }
    }

    [Theory]
    [InlineData(16, "")]
    [InlineData(64, "")]
    [InlineData(256, "")]
    [InlineData(1, "16")]
    [InlineData(64, "16")]
    [InlineData(16, Churner.HelloBegun)]
    [InlineData(256, Churner.HelloBegun)]
    [InlineData(16, "47455420")]
    public async Task A_program_that_resets_many_connections_in_flight_costs_no_task_for_them_and_keeps_nobody_out(
        int inFlight, string opening)
    {
        await using var host = await ServerHost.StartAsync(rig.Server);
        using var stop = new CancellationTokenSource();
        var turnsBefore = ThreadPool.CompletedWorkItemCount;
        var churn = Churner.Run(host.Address.Port, ChurnKind.Reset, inFlight, stop.Token, Convert.FromHexString(opening));
        try
        {
            await Task.Delay(1000, patience);
            using var socket = await Connect(host, rig.Token("ann"), TimeSpan.FromSeconds(15));
            Assert.StartsWith("{\"method\":\"login\"", await Read(socket));
        }
        finally
        {
            await stop.CancelAsync();
        }

        // Past 16 in flight, most of them were each handed to the pool's threads, for two turns or more, and every turn
        // woke a thread that spun; those that had sent a byte or the beginning of a ClientHello were, however many were in
        // flight, and each cost a handshake's turn and the exceptions of its reset; and so did those that began as plain
        // HTTP ("GET "). The turns counted here are also those of the sign-in and of the tests beside this one.
        var (opened, turns) = (await churn, ThreadPool.CompletedWorkItemCount - turnsBefore);
        Assert.True(opened > 2000, $"Only {opened} were churned.");
        Assert.True(turns < opened / 4, $"{opened} connections that were reset took {turns} turns of the pool.");
    }

    [Fact]
    public async Task A_client_with_a_forged_token_hears_why_and_is_cut_off_at_once_however_much_it_sends()
    {
        await using var host = await ServerHost.StartAsync(rig.Server);
        using var tcp = new TcpClient();
        await tcp.ConnectAsync(IPAddress.Loopback, host.Address.Port, patience);
        await using var stream = new SslStream(tcp.GetStream(), leaveInnerStreamOpen: false, (_, _, _, _) => true);
        await stream.AuthenticateAsClientAsync(new SslClientAuthenticationOptions { TargetHost = "localhost" }, patience);
        var request = UpgradeHead + $"Cookie: {ServerRig.Cookies("forged.token")}\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(request), patience);

        // The beginning of a message of a megabyte that never ends, in one frame masked with a key of zeros.
        byte[] head = [0x01, 0x80 | 127, 0, 0, 0, 0, 0, 0x0F, 0xDE, 0x80, 0, 0, 0, 0];
        var sending = Task.Run(async () =>
        {
            await stream.WriteAsync(head, patience);
            await stream.WriteAsync(new byte[1_040_000], patience);
        }, patience);

        var heard = new MemoryStream();
        var buffer = new byte[4096];
        var watch = Stopwatch.StartNew();
        try
        {
            for (int count; (count = await stream.ReadAsync(buffer, patience)) > 0;)
                heard.Write(buffer, 0, count);
        }
        catch (IOException)
        {
            // The server may close a connection that still has bytes coming with a reset.
        }

        Assert.Contains("Unauthorized", Encoding.ASCII.GetString(heard.ToArray()));
        // It used to read on for the five seconds that a goodbye may take.
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(4), $"The server held the connection for {watch.Elapsed}.");
        await sending.ContinueWith(_ => { }, TaskScheduler.Default);
    }

    [Fact]
    public async Task Clients_with_a_forged_token_that_have_begun_a_long_message_hear_why_once_they_have_sent_it()
    {
        await using var host = await ServerHost.StartAsync(rig.Server);

        // Closed with their bytes unread, their connections were reset, and most never read the close that had come before.
        for (var client = 0; client < 10; client++)
        {
            var watch = Stopwatch.StartNew();
            Assert.True(await RawClient.HearsWhyAfterSending(host.Address.Port, patience), $"Client {client} did not hear why.");
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(4), $"The server held the connection for {watch.Elapsed}.");
        }
    }

    [Fact]
    public async Task A_client_that_asks_without_reading_is_cut_off_once_its_answers_pile_up_and_others_still_get_in()
    {
        // Without the checks of the tests' server, which would make the client wait for it.
        var server = new GameServer(new ServerOptions { TokenKey = ServerRig.Key, Clock = rig });
        await using var host = await ServerHost.StartAsync(server);
        using var player = await Connect(host, rig.Token("ann"));
        Assert.StartsWith("{\"method\":\"login\"", await Read(player));

        using var time = CancellationTokenSource.CreateLinkedTokenSource(patience);
        time.CancelAfter(TimeSpan.FromSeconds(20));
        var (requests, cutOff) = await RawClient.AskWithoutReading(host.Address.Port, rig.Token("greedy"), time.Token);
        Assert.True(requests > 0, "The client was not let in.");
        Assert.True(cutOff, $"A client that read none of the answers to {requests} requests was kept.");

        await Ask(player, "get_stats", "get_stats");
        using var newcomer = await Connect(host, rig.Token("bob"));
        Assert.StartsWith("{\"method\":\"login\"", await Read(newcomer));
    }

    [Fact]
    public async Task The_game_comes_in_by_a_way_of_its_own_while_stalled_handshakes_fill_the_port_which_gives_way_in_time()
    {
        await using var host = await ServerHost.StartAsync(rig.Server);
        var stalled = new List<Socket>();
        try
        {
            // More than the room holds; each begins its handshake, so that none is silent, and goes no further.
            for (var count = 0; count < Room + 44; count++) stalled.Add(await Stall(host));

            using var inside = new ClientWebSocket();
            inside.Options.SetRequestHeader("Cookie", ServerRig.Cookies(rig.Token("ann")));
            using var handler = new SocketsHttpHandler
            {
                ConnectCallback = (_, _) => ValueTask.FromResult(host.ConnectInside()),
            };
            var plain = new UriBuilder(host.Address) { Scheme = Uri.UriSchemeWs }.Uri;
            await inside.ConnectAsync(plain, new HttpMessageInvoker(handler), patience);
            Assert.StartsWith("{\"method\":\"login\"", await Read(inside));
            await Ask(inside, "get_stats", "get_stats");

            // Each stalled one had a second to show its token, and it used to wait behind them all.
            using var outside = await Connect(host, rig.Token("bob"), TimeSpan.FromSeconds(5));
            Assert.StartsWith("{\"method\":\"login\"", await Read(outside));
            await Until(() => stalled.All(ClosedByServer), TimeSpan.FromSeconds(15));
        }
        finally
        {
            stalled.ForEach(socket => socket.Dispose());
        }
    }

    [Theory]
    [InlineData("ann", null)]
    [InlineData("forged", "Unauthorized")]
    [InlineData(null, "Unauthorized")]
    public async Task The_way_inside_speaks_the_websocket_in_the_clear_and_still_checks_the_token(string? uid, string? refusal)
    {
        await using var host = await ServerHost.StartAsync(rig.Server);
        await using var inside = host.ConnectInside();
        var token = uid switch { null => "", "forged" => "forged.token", _ => rig.Token(uid) };
        var cookie = uid is null ? "" : $"Cookie: {ServerRig.Cookies(token)}\r\n";
        await inside.WriteAsync(Encoding.ASCII.GetBytes(UpgradeHead + cookie + "\r\n"), patience);

        // The answer comes in plain HTTP: had the server waited for a TLS handshake, it would have dropped the request.
        Assert.StartsWith("HTTP/1.1 101 Switching Protocols\r\n", await ReadHead(inside));
        using var socket = WebSocket.CreateFromStream(inside, new WebSocketCreationOptions());
        if (refusal is null)
        {
            Assert.StartsWith("{\"method\":\"login\"", await Read(socket));
            await Ask(socket, "get_stats", "get_stats");
        }
        else
        {
            Assert.Equal(refusal, await ReasonOfClosing(socket));
        }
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

    const string UpgradeHead = "GET / HTTP/1.1\r\nHost: localhost\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n"
        + "Sec-WebSocket-Key: dGhlIHNhbXBsZSBub25jZQ==\r\nSec-WebSocket-Version: 13\r\n";

    /// <summary>Reads up to the blank line that ends an HTTP head, or as much as came before the stream ended.</summary>
    async Task<string> ReadHead(Stream stream)
    {
        var head = new StringBuilder();
        var one = new byte[1];
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && await stream.ReadAsync(one, patience) == 1)
            head.Append((char)one[0]);
        return head.ToString();
    }

    /// <summary>How many connections the server holds at once.</summary>
    const int Room = 320;

    /// <summary>How many players may be in at once.</summary>
    const int Seats = 256;

    // A connection that has begun its handshake with the first byte of a record, and goes no further.
    async Task<Socket> Stall(ServerHost host)
    {
        var socket = await Knock(host);
        await socket.SendAsync(new byte[] { 0x16 }, patience);
        return socket;
    }

    // A plain connection to the server's port, over which nothing has been sent.
    async Task<Socket> Knock(ServerHost host)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        try
        {
            await socket.ConnectAsync(IPAddress.Loopback, host.Address.Port, patience);
            return socket;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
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

    async Task<ClientWebSocket> Connect(ServerHost host, string token, TimeSpan? time = null)
    {
        var socket = new ClientWebSocket();
        await Connect(socket, host, token, time);
        return socket;
    }

    async Task Connect(ClientWebSocket socket, ServerHost host, string token, TimeSpan? time = null)
    {
        socket.Options.RemoteCertificateValidationCallback = (_, shown, _, _) =>
            shown?.GetCertHashString() == host.Certificate.GetCertHashString();
        socket.Options.SetRequestHeader("Cookie", ServerRig.Cookies(token));
        using var connecting = CancellationTokenSource.CreateLinkedTokenSource(patience);
        connecting.CancelAfter(time ?? Timeout.InfiniteTimeSpan);
        await socket.ConnectAsync(host.Address, connecting.Token);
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

    /// <summary>The system's clock, counting how often a timer that it made has gone off.</summary>
    sealed class CountingClock : TimeProvider
    {
        int ticks;

        public int Ticks => Volatile.Read(ref ticks);

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
            base.CreateTimer(
                given =>
                {
                    Interlocked.Increment(ref ticks);
                    callback(given);
                },
                state, dueTime, period);
    }
}
