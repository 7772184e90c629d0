using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Quelt.Server;

/// <summary>Checks identity tokens: base64url claims, a dot, and the base64url HMAC-SHA256 of the first piece.</summary>
public sealed class TokenReader(byte[] key, TimeProvider clock)
{
    /// <summary>Whose token it is, or null when it is malformed, forged or expired.</summary>
    public Account? Read(string token)
    {
        if (token.Split('.') is not [var body, var signature] || !IsSigned(body, signature) || !Base64Url.IsValid(body))
            return null;

        try
        {
            var claims = Request.Parse(Encoding.UTF8.GetString(Base64Url.DecodeFromChars(body)));
            var account = new Account(claims.Text("uid"), claims.Text("provider"));
            var wellFormed = account is { Uid.Length: > 0, Provider: Account.Guest or Account.Google or Account.Facebook };
            return wellFormed && claims.Long("exp") > clock.GetUtcNow().ToUnixTimeSeconds() ? account : null;
        }
        catch (Refusal)
        {
            // Claims that lack a key or hold it in another form.
            return null;
        }
    }

    bool IsSigned(string body, string signature)
    {
        var expected = Base64Url.EncodeToUtf8(HMACSHA256.HashData(key, Encoding.ASCII.GetBytes(body)));
        return CryptographicOperations.FixedTimeEquals(expected, Encoding.ASCII.GetBytes(signature));
    }
}
