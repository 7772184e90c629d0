using System.Formats.Asn1;
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Quelt.Server;

/// <summary>Makes the self-signed certificate of one run.</summary>
static class LoopbackCertificate
{
    const string DataContent = "1.2.840.113549.1.7.1", KeyBag = "1.2.840.113549.1.12.10.1.1", CertificateBag = "1.2.840.113549.1.12.10.1.3";
    const string X509Certificate = "1.2.840.113549.1.9.22.1", LocalKeyId = "1.2.840.113549.1.9.21";

    /// <remarks>
    /// An RSA key signed with SHA-256 is what the TLS of every system serves with. On Windows the key is made in CryptoAPI,
    /// which every version has, and the certificate is signed and bundled without a round trip through CNG, whose support of
    /// curves and key properties differs between versions and compatibility layers.
    /// </remarks>
    public static X509Certificate2 Create()
    {
        using RSA key = OperatingSystem.IsWindows() ? new RSACryptoServiceProvider(2048) : RSA.Create(2048);
        var name = new X500DistinguishedName("CN=Thalvor local server");
        var request = new CertificateRequest(name, key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        names.AddDnsName("localhost");
        request.CertificateExtensions.Add(names.Build());

        // TLS judges validity by the machine's clock, whatever clock the game runs on.
        var now = TimeProvider.System.GetUtcNow();
        var serialNumber = RandomNumberGenerator.GetBytes(8);
        serialNumber[0] &= 0x7f;
        var signer = X509SignatureGenerator.CreateForRSA(key, RSASignaturePadding.Pkcs1);
        using var certificate = request.Create(name, signer, now.AddDays(-1), now.AddYears(1), serialNumber);

        // Windows cannot serve TLS with a key that has never been through a key store. The bundle never leaves the process.
        return X509CertificateLoader.LoadPkcs12(Pkcs12(certificate.RawData, key.ExportPkcs8PrivateKey()), password: null);
    }

    /// <summary>A PKCS #12 bundle of one certificate and its key, neither encrypted nor sealed.</summary>
    static byte[] Pkcs12(byte[] certificate, byte[] privateKey)
    {
        byte[] id = [1];
        var contents = new AsnWriter(AsnEncodingRules.DER);
        using (contents.PushSequence())
        {
            Bag(contents, CertificateBag, id, value =>
            {
                using (value.PushSequence())
                {
                    value.WriteObjectIdentifier(X509Certificate);
                    using (value.PushSequence(Explicit(0))) value.WriteOctetString(certificate);
                }
            });
            Bag(contents, KeyBag, id, value => value.WriteEncodedValue(privateKey));
        }

        var safe = new AsnWriter(AsnEncodingRules.DER);
        using (safe.PushSequence()) Data(safe, contents.Encode());

        var bundle = new AsnWriter(AsnEncodingRules.DER);
        using (bundle.PushSequence())
        {
            bundle.WriteInteger(3);
            Data(bundle, safe.Encode());
        }
        return bundle.Encode();
    }

    static void Bag(AsnWriter writer, string kind, byte[] id, Action<AsnWriter> value)
    {
        using (writer.PushSequence())
        {
            writer.WriteObjectIdentifier(kind);
            using (writer.PushSequence(Explicit(0))) value(writer);
            using (writer.PushSetOf())
            using (writer.PushSequence())
            {
                writer.WriteObjectIdentifier(LocalKeyId);
                using (writer.PushSetOf()) writer.WriteOctetString(id);
            }
        }
    }

    static void Data(AsnWriter writer, byte[] content)
    {
        using (writer.PushSequence())
        {
            writer.WriteObjectIdentifier(DataContent);
            using (writer.PushSequence(Explicit(0))) writer.WriteOctetString(content);
        }
    }

    static Asn1Tag Explicit(int number) => new(TagClass.ContextSpecific, number, isConstructed: true);
}
