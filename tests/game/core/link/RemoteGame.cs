/*
 * Joins a Driver to a ScriptedServer by way of a certificate file in a temporary folder. SignIn
 * starts the first session and calls Greet, which in turn calls TryAccept; a test calls Greet
 * alone when the game reconnects by itself, and TryAccept when the handshake may fail.
 */
using System.Net;
using Quelt.Desktop;
using Quelt.Drive;
using Quelt.Platform;

namespace Quelt.Tests;

/// <summary>The game on a real secure socket, with a server whose every move is the test's.</summary>
sealed class RemoteGame : IDisposable
{
    const string Greeting = """{"method":"login","value":"{\"success\":true,\"tutorial\":true,\"nick_setted\":true}"}""";

    readonly ScriptedServer server = new();
    readonly TemporaryData files = new();
    readonly List<ScriptedPeer> peers = [];

    public RemoteGame(bool trustsServer = true, Action<LocalServices>? prepare = null)
    {
        var certificate = files.Folder.PathOf("server.pem");
        // An untrusting game is given a fresh certificate that the server does not hold, so the
        // handshake fails. The file must be written before the Driver receives its path.
        var trusted = trustsServer ? server.Certificate : ScriptedServer.NewCertificate(IPAddress.Loopback);
        File.WriteAllText(certificate, trusted.ExportCertificatePem());
        Game = new Driver(new DriverOptions
        {
            Game = new GameOptions { Server = server.Address.ToString(), Certificate = certificate },
            Prepare = prepare,
        });
    }

    public Driver Game { get; }

    int Greetings => Game.Analytics.Count(logged => logged.StartsWith("login status=success"));

    /// <summary>Runs the game until it has tried to connect; null if the handshake failed.</summary>
    public ScriptedPeer? TryAccept()
    {
        var accepted = server.Accept();
        Game.WaitUntil(() => accepted.IsCompleted);
        if (!accepted.IsCompletedSuccessfully) return null;

        peers.Add(accepted.Result);
        return accepted.Result;
    }

    /// <summary>Takes the game's next connection and greets it.</summary>
    public ScriptedPeer Greet()
    {
        var peer = TryAccept() ?? throw new DriverException($"The game did not connect: {string.Join('\n', Game.Log)}");
        // Counted before sending, because after a reconnect the log already holds an earlier
        // login: the wait must see one become two.
        var greetings = Greetings;
        var greeting = peer.Send(Greeting);
        Game.WaitUntil(() => greeting.IsCompleted && Greetings > greetings);
        return peer;
    }

    public ScriptedPeer SignIn()
    {
        AuthManager.Instance.SignInAsGuest();
        return Greet();
    }

    public void Dispose()
    {
        // The game goes first, so that it does not take the closing peers for a lost link and
        // reconnect.
        Game.Dispose();
        peers.ForEach(peer => peer.Dispose());
        server.Dispose();
        files.Dispose();
    }
}
