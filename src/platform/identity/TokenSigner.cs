using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Quelt.Platform;

/// <summary>Issues the identity tokens that the local server accepts: the claims, a dot and their signature.</summary>
public sealed class TokenSigner(DataFolder data, TimeProvider clock)
{
    public const string KeyFileName = "token.key";
    public static readonly TimeSpan Lifetime = TimeSpan.FromHours(1);

    const int KeyBytes = 32;

    /// <summary>This installation's key, which the local server needs in order to check a token.</summary>
    public byte[] Key { get; } = data.Read(KeyFileName, key => key.Length == KeyBytes ? key : null) ?? CreateKey(data);

    public string Issue(string uid, string provider)
    {
        var claims = new JsonObject
        {
            ["uid"] = uid,
            ["provider"] = provider,
            ["exp"] = (clock.GetUtcNow() + Lifetime).ToUnixTimeSeconds(),
        };
        var body = Base64Url.EncodeToString(Encoding.UTF8.GetBytes(claims.ToJsonString()));
        return $"{body}.{Base64Url.EncodeToString(HMACSHA256.HashData(Key, Encoding.ASCII.GetBytes(body)))}";
    }

    static byte[] CreateKey(DataFolder data)
    {
        var key = RandomNumberGenerator.GetBytes(KeyBytes);
        data.Write(KeyFileName, key);
        return key;
    }
}
