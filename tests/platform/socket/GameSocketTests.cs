/*
 * Tests the game's web socket against a ScriptedServer that plays the other end. Watch builds a
 * socket and turns its events into strings in one channel; Expect takes them out again, so both
 * their content and their order are checked. Connect ties the two together: it starts the socket,
 * accepts it on the server and consumes "opened". Tests about certificates and failed handshakes
 * set up a second server, the stranger, and borrow the first one's certificate as the wrong one.
 */
using System.Net;
using System.Net.WebSockets;
using System.Security.Authentication;
using System.Text;
using System.Threading.Channels;
using Quelt.Drive;
using Quelt.Platform;

namespace Quelt.Tests;

public sealed class GameSocketTests : IDisposable
{
    readonly ScriptedServer server = new();
    /// <summary>
    /// Unbounded, so the event handlers never wait, and events that come early stay queued until a
    /// test asks for them.
    /// </summary>
    readonly Channel<string> events = Channel.CreateUnbounded<string>();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task SendsCookiesAndThenMessagesInOrderBeforeItsGoodbye()
    {
        var socket = Watch(server.Endpoint);
        socket.SetCookie("token", "old");
        socket.SetCookie("platform", "Debian 12");
        // Setting a cookie again replaces its value but keeps its place, hence token before
        // platform below.
        socket.SetCookie("token", "new");
        // A line break, a semicolon and a letter outside ASCII are each refused, and the refused
        // cookie leaves no trace in the header checked below.
        foreach (var value in new[] { "a\r\nHost: b", "a; admin=1", "ж" })
            Assert.Throws<ArgumentException>(() => socket.SetCookie("phone_model", value));
        using var peer = await Connect(socket);

        for (var i = 0; i < 200; i++) socket.Send($"ж{i}");
        socket.Close();

        // The socket counts as closed at once, although the queued messages are still to be
        // delivered ahead of the goodbye.
        Assert.False(socket.IsOpen);
        Assert.Equal("token=new; platform=Debian 12", peer.Cookies);
        for (var i = 0; i < 200; i++) Assert.Equal($"ж{i}", await peer.Receive());
        Assert.Null(await peer.Receive());

        // A server that hangs up without answering the goodbye is no failure.
        peer.Dispose();
        // The trailing space means an empty reason. A "failed" in front of it would break the
        // test.
        await Expect("closed ");
    }

    [Fact]
    public async Task ReassemblesMessagesUpToTheBound()
    {
        using var peer = await Connect(Watch(server.Endpoint));
        // This letter takes two bytes in UTF-8, so half the bound in letters fills it exactly.
        var longest = new string('ж', GameSocket.MaxMessageBytes / 2);
        var bytes = Encoding.UTF8.GetBytes(longest);

        // The first fragment ends in the middle of a letter, so decoding fragment by fragment
        // would garble the text.
        await peer.Send(bytes[..1], last: false);
        await peer.Send(bytes[1..], last: true);
        await peer.Send("next");
        // One byte over the bound and never finished: the socket must give up when the bound is
        // passed, without waiting for the end.
        await peer.Send([.. bytes, (byte)'!'], last: false);

        await Expect($"message {longest}", "message next", "failed", "closed ");
    }

    [Fact]
    public async Task ReportsTheReasonEvenIfTheServerHangsUpAtOnceAndCanConnectAgain()
    {
        var socket = Watch(server.Endpoint);
        using (var peer = await Connect(socket))
        {
            // A socket that is already open refuses a second Connect.
            Assert.Throws<InvalidOperationException>(socket.Connect);
            await peer.Close("Double session");
        }

        // A close with a reason is orderly, so no "failed" comes first. The next peer vanishes
        // without a goodbye, and that does count as a failure.
        await Expect("closed Double session");
        (await Connect(socket)).Dispose();
        await Expect("failed", "closed ");
    }

    [Fact]
    public async Task FailsTextThatIsNotUtf8AsTheStandardAsksAndSaysWhy()
    {
        var socket = Watch(server.Endpoint);
        // Continuations run elsewhere, so the rest of the test does not run inside the socket's
        // event handler.
        var failure = new TaskCompletionSource<Exception>(TaskCreationOptions.RunContinuationsAsynchronously);
        // Watch subscribed first, so "failed" can be read before this handler has run; that is why
        // the task is awaited below.
        socket.Failed += error => failure.TrySetResult(error);
        using var peer = await Connect(socket);

        // 0xC3 opens a two-byte letter, and a closing brace cannot be its second byte.
        await peer.Send([(byte)'{', 0xC3, (byte)'}'], last: true);

        await Expect("failed", "closed ");
        Assert.StartsWith("The server sent text that is not UTF-8", (await failure.Task).GetBaseException().Message);
        // Receive returns null once the goodbye has arrived, and only then is the close status
        // there to read.
        Assert.Null(await peer.Receive());
        Assert.Equal(WebSocketCloseStatus.InvalidPayloadData, peer.Socket.CloseStatus);
    }

    [Fact]
    public async Task NoticesAPeerThatAnswersNoPing()
    {
        // The handshake has to fit into this time too, on a busy machine.
        var socket = Watch(server.Endpoint, waitSeconds: 6);
        // The peer is never told to receive, and a .NET web socket deals with pings only while it
        // is receiving.
        using var peer = await Connect(socket);

        await Expect("failed", "closed ");
        Assert.False(socket.IsOpen);
    }

    [Fact]
    public async Task GivesUpAfterASeriesOfConnectsThatTimeOut()
    {
        // The server is never told to accept, so each connect runs out of its 20 ms.
        var socket = Watch(server.Endpoint, waitSeconds: 0.02);
        for (var i = 0; i < GameSocket.MaxAttempts; i++)
        {
            socket.Connect();
            // Both events are awaited before the next Connect, so that the attempts follow one
            // another and each counts towards the series.
            await Expect("failed", "closed ");
        }

        Assert.Throws<ReconnectSeriesFailedException>(socket.Connect);
    }

    [Theory]
    [InlineData("the extra certificate", true)]
    [InlineData("the extra certificate, made for another host", false)]
    [InlineData("another extra certificate", false)]
    [InlineData("another pinned certificate", false)]
    [InlineData("a certificate unknown to the system", false)]
    [InlineData("TLS 1.3 only", false)]
    public async Task OpensOnlyToAServerThatProvesItself(string situation, bool opens)
    {
        // A certificate made for the broadcast address cannot match a server reached by loopback.
        var host = situation.Contains("another host") ? IPAddress.Broadcast : IPAddress.Loopback;
        using var stranger = new ScriptedServer
        {
            Certificate = ScriptedServer.NewCertificate(host),
            Protocols = situation == "TLS 1.3 only" ? SslProtocols.Tls13 : SslProtocols.Tls12,
        };
        // Started before the socket connects but not awaited yet, since in most rows it is going
        // to fail.
        var accepted = stranger.Accept();

        // The last arm trusts the stranger's own certificate, so the rows for the wrong host and
        // for TLS 1.3 can fail for that one reason only.
        Watch(situation switch
        {
            "another extra certificate" => ServerEndpoint.Trusted(stranger.Address, server.Certificate),
            "another pinned certificate" => ServerEndpoint.Pinned(stranger.Address, server.Certificate),
            "a certificate unknown to the system" => ServerEndpoint.Trusted(stranger.Address),
            _ => ServerEndpoint.Trusted(stranger.Address, stranger.Certificate),
        }).Connect();

        await Expect(opens ? "opened" : "failed");
        // The server must have accepted exactly when the socket opened. Recording the exception
        // keeps an expected failure from ending the test.
        Assert.Equal(opens, await Record.ExceptionAsync(async () => (await accepted).Dispose()) is null);
    }

    // What the log says of a first connect that fails: a server's author should know what to mend.
    [Theory]
    [InlineData("a handshake that hangs", "did not finish the handshake within 1 s")]
    [InlineData("a server that never starts TLS", "did not finish the handshake within 1 s")]
    [InlineData("a certificate made for another host", "its certificate was refused: it is not made for the host")]
    [InlineData("a certificate unknown to the system", "its certificate was refused: it descends from no authority that")]
    [InlineData("another pinned certificate", "its certificate was refused: it is not the one certificate")]
    [InlineData("TLS 1.3 only", "TLS 1.2")]
    [InlineData("nothing listening", "nothing accepts connections")]
    [InlineData("a web page", "answered the handshake with HTTP 404")]
    public async Task SaysWhyAConnectFailed(string situation, string reason)
    {
        using var stranger = new ScriptedServer
        {
            Certificate = ScriptedServer.NewCertificate(situation.Contains("another host") ? IPAddress.Broadcast : IPAddress.Loopback),
            Protocols = situation == "TLS 1.3 only" ? SslProtocols.Tls13 : SslProtocols.Tls12,
        };
        // Read before the stranger may be disposed of, so that "nothing listening" still has an
        // address to try.
        var address = stranger.Address;
        Task answered = situation switch
        {
            "a handshake that hangs" => stranger.Hang(afterTls: true),
            "a server that never starts TLS" => stranger.Hang(afterTls: false),
            "a web page" => stranger.Refuse(),
            "nothing listening" => Task.CompletedTask,
            _ => stranger.Accept(),
        };
        if (situation == "nothing listening") stranger.Dispose();
        // Watch is bypassed because the wording of the error matters here, not the order of
        // events. The wait of one second is the "1 s" in the expected reasons.
        var socket = new WebSocketFactory(situation switch
        {
            "a certificate unknown to the system" => ServerEndpoint.Trusted(address),
            "another pinned certificate" => ServerEndpoint.Pinned(address, server.Certificate),
            _ => ServerEndpoint.Trusted(address, stranger.Certificate),
        }) { WaitTime = TimeSpan.FromSeconds(1) }.Create();
        var failure = new TaskCompletionSource<Exception>();
        socket.Failed += error => failure.TrySetResult(error);

        socket.Connect();

        // The reason sits in the innermost exception, whatever wraps it.
        var logged = (await failure.Task.WaitAsync(ScriptedServer.Patience)).GetBaseException().Message;
        Assert.Contains(reason, logged);
        Assert.Contains(address.Authority, logged);
        // The server's side often fails along with the client's. Its task is awaited before the
        // stranger is disposed of, and its error is ignored.
        await Record.ExceptionAsync(() => answered);
    }

    [Fact]
    public async Task FollowsNoRedirectEvenToAServerThatItWouldTrust()
    {
        // The second server shows the same certificate, so a refusal to follow cannot be put down
        // to lack of trust.
        using var elsewhere = new ScriptedServer { Certificate = server.Certificate };
        var followed = elsewhere.Accept();
        Watch(server.Endpoint).Connect();
        using var answered = await server.Redirect(elsewhere.Address);

        await Expect("failed", "closed ");
        // An Accept still pending shows that nobody completed a connection to the second server.
        Assert.False(followed.IsCompleted);
    }

    [Fact]
    public void RefusesAnAddressWithoutTls() =>
        Assert.Throws<ArgumentException>(() => ServerEndpoint.Trusted(new Uri("ws://thalvor.example")));

    IGameSocket Watch(ServerEndpoint endpoint, double waitSeconds = 30)
    {
        var socket = new WebSocketFactory(endpoint) { WaitTime = TimeSpan.FromSeconds(waitSeconds) }.Create();
        socket.Opened += () => events.Writer.TryWrite("opened");
        socket.MessageReceived += message => events.Writer.TryWrite($"message {Encoding.UTF8.GetString(message.Span)}");
        socket.Failed += _ => events.Writer.TryWrite("failed");
        socket.Closed += reason => events.Writer.TryWrite($"closed {reason}");
        return socket;
    }

    async Task<ScriptedPeer> Connect(IGameSocket socket)
    {
        socket.Connect();
        var peer = await server.Accept();
        // Takes "opened" out of the channel, so a test's own Expect begins with what happens
        // afterwards.
        await Expect("opened");
        return peer;
    }

    /// <summary>
    /// An unexpected event before or between the expected ones fails, but later ones go unnoticed.
    /// A missing event ends in a timeout, not a hang.
    /// </summary>
    async Task Expect(params string[] expected)
    {
        foreach (var next in expected)
            Assert.Equal(next, await events.Reader.ReadAsync().AsTask().WaitAsync(ScriptedServer.Patience));
    }
}
