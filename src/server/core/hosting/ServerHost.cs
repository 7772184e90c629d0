using System.Net;
using System.Security.Authentication;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Https;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Quelt.Server;

/// <summary>Serves a <see cref="GameServer"/> over a secure WebSocket on a free loopback port.</summary>
public sealed class ServerHost : IAsyncDisposable
{
    readonly WebApplication app;
    readonly X509Certificate2 certificateWithKey;

    ServerHost(WebApplication app, X509Certificate2 certificateWithKey)
    {
        this.app = app;
        this.certificateWithKey = certificateWithKey;
        Address = new UriBuilder(app.Urls.Single()) { Scheme = Uri.UriSchemeWss }.Uri;
        Certificate = X509CertificateLoader.LoadCertificate(certificateWithKey.RawData);
    }

    public Uri Address { get; }

    /// <summary>The certificate made for this run, without its key: the one for the client to pin.</summary>
    public X509Certificate2 Certificate { get; }

    /// <summary>Starts listening. The work takes a moment and is done off the calling thread.</summary>
    public static Task<ServerHost> StartAsync(GameServer server) => Task.Run(async () =>
    {
        var certificate = LoopbackCertificate.Create();
        var app = Build(certificate);
        app.UseWebSockets();
        app.Run(context => Serve(context, server, app.Lifetime.ApplicationStopping));
        await app.StartAsync();
        return new ServerHost(app, certificate);
    });

    /// <summary>Stops listening and drops every connection without a close reason.</summary>
    public async ValueTask DisposeAsync()
    {
        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
        certificateWithKey.Dispose();
    }

    // The empty builder reads no settings files or environment, so nothing outside can move the endpoint off loopback.
    static WebApplication Build(X509Certificate2 certificate)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0, listen =>
        {
            listen.Protocols = HttpProtocols.Http1;
            listen.UseHttps(new HttpsConnectionAdapterOptions
            {
                ServerCertificate = certificate,
                SslProtocols = SslProtocols.Tls12,
            });
        }));
        return builder.Build();
    }

    static async Task Serve(HttpContext context, GameServer server, CancellationToken stopping)
    {
        if (!context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        await new SocketPeer(socket).Serve(server, string.Join<string?>(';', context.Request.Headers.Cookie), stopping);
    }

    /// <summary>Leaves the process's signals to the game; the default lifetime would swallow them.</summary>
    sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
