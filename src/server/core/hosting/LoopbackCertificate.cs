using System.Formats.Asn1;
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Quelt.Server;

/// <summary>Makes the self-signed certificate of one run.</summary>
static class LoopbackCertificate
{
    const string DataContent = "1.2.840.113549.1.7.1", Sha1 = "1.3.14.3.2.26", LocalKeyId = "1.2.840.113549.1.9.21";
    const string ShroudedKeyBag = "1.2.840.113549.1.12.10.1.2", CertificateBag = "1.2.840.113549.1.12.10.1.3";
    const string X509Certificate = "1.2.840.113549.1.9.22.1";
    const int Iterations = 2000;

    /// <summary>
    /// The bundle's password. The bundle only carries the key within the process, so it is empty, and the ciphers are the ones
    /// that every system reads in a bundle: triple DES for the key and an HMAC-SHA1 seal, as Windows writes them.
    /// </summary>
    const string Password = "";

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

        // Windows cannot serve TLS with a key that has never been through a key store.
        var pbe = new PbeParameters(PbeEncryptionAlgorithm.TripleDes3KeyPkcs12, HashAlgorithmName.SHA1, Iterations);
        return X509CertificateLoader.LoadPkcs12(
            Pkcs12(certificate.RawData, key.ExportEncryptedPkcs8PrivateKey(Password, pbe)), Password);
    }

    /// <summary>A PKCS #12 bundle of one certificate and its encrypted key, sealed under the password.</summary>
    static byte[] Pkcs12(byte[] certificate, byte[] encryptedKey)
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
            Bag(contents, ShroudedKeyBag, id, value => value.WriteEncodedValue(encryptedKey));
        }

        var safe = new AsnWriter(AsnEncodingRules.DER);
        using (safe.PushSequence()) Data(safe, contents.Encode());
        var authenticated = safe.Encode();

        var salt = RandomNumberGenerator.GetBytes(20);
        var bundle = new AsnWriter(AsnEncodingRules.DER);
        using (bundle.PushSequence())
        {
            bundle.WriteInteger(3);
            Data(bundle, authenticated);
            using (bundle.PushSequence())
            {
                using (bundle.PushSequence())
                {
                    using (bundle.PushSequence())
                    {
                        bundle.WriteObjectIdentifier(Sha1);
                        bundle.WriteNull();
                    }
                    bundle.WriteOctetString(HMACSHA1.HashData(MacKey(salt), authenticated));
                }
                bundle.WriteOctetString(salt);
                bundle.WriteInteger(Iterations);
            }
        }
        return bundle.Encode();
    }

    /// <summary>
    /// The key of the seal, derived from the password as PKCS #12 prescribes: the hash, iterated, of a block of 3s, the salt
    /// and the password in UTF-16 with its terminating zero, each of the last two repeated to whole blocks.
    /// </summary>
    static byte[] MacKey(byte[] salt)
    {
        const int Block = 64, MacPurpose = 3;
        var password = System.Text.Encoding.BigEndianUnicode.GetBytes(Password + "\0");
        var input = new byte[Block + Repeated(salt.Length) + Repeated(password.Length)];
        input.AsSpan(0, Block).Fill(MacPurpose);
        for (var at = 0; at < Repeated(salt.Length); at++) input[Block + at] = salt[at % salt.Length];
        for (var at = 0; at < Repeated(password.Length); at++)
            input[Block + Repeated(salt.Length) + at] = password[at % password.Length];

        var key = SHA1.HashData(input);
        for (var round = 1; round < Iterations; round++) key = SHA1.HashData(key);
        return key;

        static int Repeated(int length) => (length + Block - 1) / Block * Block;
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
