using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace Quelt.Platform;

/// <summary>Where the game server is and which certificate proves that it is the one.</summary>
public sealed class ServerEndpoint
{
    readonly X509Certificate2? certificate;
    readonly bool pinned;

    ServerEndpoint(Uri address, X509Certificate2? certificate, bool pinned)
    {
        if (!address.IsAbsoluteUri || address.Scheme != Uri.UriSchemeWss)
            throw new ArgumentException("The server's address must begin with wss://");

        Address = address;
        this.certificate = certificate;
        this.pinned = pinned;
    }

    public Uri Address { get; }

    /// <summary>What the game's own server found damaged in the save as it started, if anything.</summary>
    public SaveDamage? SaveDamage { get; private init; }

    /// <summary>
    /// Opens the way to a server in this very process, which no other program can reach; the WebSocket and the token go
    /// over it as over the network, but without TLS. Null for a server that is reached over the network.
    /// </summary>
    public Func<CancellationToken, ValueTask<Stream>>? Inside { get; private init; }

    /// <summary>What the client connects to: the address itself, or its plain ws:// form over the way inside.</summary>
    internal Uri ConnectAddress => Inside is null ? Address : new UriBuilder(Address) { Scheme = Uri.UriSchemeWs }.Uri;

    /// <summary>A server that must show exactly this certificate.</summary>
    /// <param name="inside">
    /// The way to it, where it runs in this process, with no TLS and so no certificate to check; otherwise it is reached at
    /// its address.
    /// </param>
    public static ServerEndpoint Pinned(
        Uri address, X509Certificate2 certificate, SaveDamage? saveDamage = null,
        Func<CancellationToken, ValueTask<Stream>>? inside = null) =>
        new(address, certificate, pinned: true) { SaveDamage = saveDamage, Inside = inside };

    /// <summary>A server that the system trusts, or whose certificate is or descends from <paramref name="extra"/>.</summary>
    public static ServerEndpoint Trusted(Uri address, X509Certificate2? extra = null) => new(address, extra, pinned: false);

    /// <summary>Why a certificate that the server shows is refused, in words for the log; null if it is accepted.</summary>
    internal string? Refusal(X509Certificate2 shown, X509Chain? sent, SslPolicyErrors errors)
    {
        if (pinned)
        {
            return shown.RawDataMemory.Span.SequenceEqual(certificate!.RawDataMemory.Span)
                ? null
                : "it is not the one certificate that the game trusts for this server";
        }

        if (errors.HasFlag(SslPolicyErrors.RemoteCertificateNotAvailable)) return "the server showed none";
        if (errors.HasFlag(SslPolicyErrors.RemoteCertificateNameMismatch))
            return $"it is not made for the host {Address.IdnHost} (its subject is {shown.Subject})";
        if (errors == SslPolicyErrors.None) return null;
        if (certificate is null) return $"it descends from no authority that the system trusts ({Problems(sent)})";

        using var chain = new X509Chain();
        chain.ChainPolicy = sent?.ChainPolicy.Clone() ?? chain.ChainPolicy;
        chain.ChainPolicy.TrustMode = X509ChainTrustMode.CustomRootTrust;
        chain.ChainPolicy.CustomTrustStore.Add(certificate);
        return chain.Build(shown)
            ? null
            : $"it neither is nor descends from the certificate that the game was given to trust ({Problems(chain)})";
    }

    static string Problems(X509Chain? chain) => chain?.ChainStatus is { Length: > 0 } problems
        ? string.Join(", ", problems.Select(problem => problem.Status).Distinct())
        : "no chain";
}
