using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Quelt.Platform;

namespace Quelt.Drive;

/// <summary>A secure WebSocket server on loopback that does only what a test tells it to, misbehaviour included.</summary>
public sealed class ScriptedServer : IDisposable
{
    /// <summary>Only a failing test waits this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public ScriptedServer() => listener.Start();

    public X509Certificate2 Certificate { get; init; } = NewCertificate(IPAddress.Loopback);
    public SslProtocols Protocols { get; init; } = SslProtocols.Tls12 | SslProtocols.Tls13;
    public Uri Address => new($"wss://{listener.LocalEndpoint}/");
    public ServerEndpoint Endpoint => ServerEndpoint.Pinned(Address, Certificate);

    public static X509Certificate2 NewCertificate(IPAddress host)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest($"CN={host}", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(host);
        request.CertificateExtensions.Add(names.Build());
        using var certificate = request.CreateSelfSigned(DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch.AddYears(200));

        // Not every system's TLS can use a key that was never stored.
        return X509CertificateLoader.LoadPkcs12(certificate.Export(X509ContentType.Pkcs12), null);
    }

    public Task<ScriptedPeer> Accept() => Answer(ScriptedPeer.Upgrade);

    /// <summary>Takes the next connection however long it is in coming.</summary>
    public Task<ScriptedPeer> AwaitConnection() => Answer(ScriptedPeer.Upgrade, Timeout.InfiniteTimeSpan);

    /// <summary>Answers the next handshake by sending the client elsewhere.</summary>
    public Task<Stream> Redirect(Uri elsewhere) => Answer(async stream =>
    {
        var location = new UriBuilder(elsewhere) { Scheme = Uri.UriSchemeHttps };
        await stream.WriteAsync(
            Encoding.ASCII.GetBytes($"HTTP/1.1 302 Found\r\nLocation: {location}\r\nContent-Length: 0\r\n\r\n"));
        return stream;
    });

    /// <summary>Takes the next connection and then says nothing, after the TLS handshake or before it.</summary>
    public Task<IDisposable> Hang(bool afterTls) => afterTls
        ? Answer<IDisposable>(stream => Task.FromResult<IDisposable>(stream))
        : Task.Run<IDisposable>(async () => await listener.AcceptSocketAsync());

    /// <summary>Answers the next handshake with a plain web page.</summary>
    public Task<Stream> Refuse() => Answer(async stream =>
    {
        await stream.WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\n\r\n"));
        return stream;
    });

    public void Dispose() => listener.Dispose();

    Task<T> Answer<T>(Func<Stream, Task<T>> reply, TimeSpan? patience = null) => Task.Run(async () =>
    {
        var stream = new SslStream(new NetworkStream(await listener.AcceptSocketAsync(), ownsSocket: true));
        try
        {
            await stream.AuthenticateAsServerAsync(Certificate, false, Protocols, false);
            return await reply(stream);
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }).WaitAsync(patience ?? Patience);
}
