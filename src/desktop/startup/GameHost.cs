using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.Extensions.Logging;
using Quelt.Platform;
using Quelt.Server;

namespace Quelt.Desktop;

/// <summary>
/// Puts one running game together. The window and the driver differ only in the clock and in the line to the server.
/// </summary>
public sealed class GameHost : IDisposable
{
    readonly GameOptions options;

    public GameHost(GameOptions options, TimeProvider clock, Random random, ILogger log)
    {
        this.options = options;
        Local = new LocalServices(new DataFolder(options.Data ?? DataFolder.DefaultLocation, log), clock, log);
        Local.Device.LastLink = options.Link;
        ServerOptions = new ServerOptions
        {
            TokenKey = Local.Tokens.Key,
            DataFolder = Local.Data.Location,
            Hero = options.Hero == GameOptions.Veteran ? HeroChoice.Veteran : HeroChoice.New,
            Clock = clock,
            Random = new Random(random.Next()),
            Log = log,
        };
        Stage = new Stage(clock, random, log);
    }

    public Stage Stage { get; }

    public LocalServices Local { get; }

    /// <summary>What the local server is made from, if it is the one to play against.</summary>
    public ServerOptions ServerOptions { get; }

    /// <summary>Sockets to the server that the options or the settings name; null if they name none.</summary>
    public ISocketFactory? RemoteSockets()
    {
        var server = options.Server ?? Local.Settings.Server;
        if (string.IsNullOrEmpty(server)) return null;
        if (!Uri.TryCreate(server, UriKind.Absolute, out var address) || address.Scheme != Uri.UriSchemeWss)
            throw new StartupException("The server's address must begin with wss://");

        Local.Device.NeedsNetwork = !address.IsLoopback;
        return new WebSocketFactory(ServerEndpoint.Trusted(address, LoadCertificate()));
    }

    /// <summary>Shows the loader; the game then loads itself frame by frame.</summary>
    public void Start(ISocketFactory sockets, Action<string> openLink) => Game.Start(Stage, Local.Bundle(sockets, openLink));

    public void Dispose() => Stage.Dispose();

    X509Certificate2? LoadCertificate()
    {
        try
        {
            return options.Certificate is null ? null : X509CertificateLoader.LoadCertificateFromFile(options.Certificate);
        }
        catch (CryptographicException)
        {
            throw new StartupException($"No certificate can be read from {options.Certificate}");
        }
    }
}
