using System.Security.Cryptography;
using System.Text;

namespace Quelt;

/// <summary>The digest under which preferences are stored.</summary>
public static class Cryptography
{
    public static string GetSHA256(string key, string? salt = null) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(key + salt)));
}
