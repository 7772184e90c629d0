using System.CommandLine;
using Microsoft.Extensions.Logging;
using Quelt.Desktop;
using Quelt.Platform;
using Quelt.Server;

namespace Quelt.Drive;

/// <summary>
/// The local server in a process of its own, for a game that cannot serve TLS itself: a Windows build under a compatibility
/// layer whose TLS has no server side. The game plays against it with --server and --certificate.
/// </summary>
static class LoneServer
{
    public const string CertificateFile = "server.pem";

    public static Command Command()
    {
        var folder = new Argument<string>("DIR") { Description = "The game's data folder, whose token key and saves it shares" };
        var command = new Command(
            "serve",
            $"Run the local server alone until standard input ends; print its address and write its certificate to DIR/{CertificateFile}")
        {
            folder,
        };
        command.SetAction(line => Serve(line.GetRequiredValue(folder)));
        return command;
    }

    static async Task Serve(string folder)
    {
        var log = new ConsoleLog(LogLevel.Information);
        var data = new DataFolder(folder, log);
        var options = new ServerOptions
        {
            TokenKey = new TokenSigner(data, TimeProvider.System).Key,
            DataFolder = data.Location,
            Log = log,
        };
        await using var host = await ServerHost.StartAsync(new GameServer(options));
        await File.WriteAllTextAsync(Path.Combine(data.Location, CertificateFile), host.Certificate.ExportCertificatePem());
        Console.WriteLine(host.Address);
        await Console.In.ReadToEndAsync();
    }
}
