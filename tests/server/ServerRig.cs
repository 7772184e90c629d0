/*
 * Runs a GameServer inside the test process and makes the signed tokens and cookies with which a
 * client logs in. The rig is itself the server's clock: time stands still until Wait moves it, and
 * tokens expire by the same time. Login goes through Token, Cookies and Connect, which ties the
 * client to the present Server.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Quelt.Server;

namespace Quelt.Tests;

/// <summary>A local server on a clock that the test moves, with clients that speak its wire and no game around them.</summary>
sealed class ServerRig : TimeProvider
{
    public static readonly byte[] Key = [.. "a key that only these tests know"u8];

    readonly ServerOptions options;
    DateTimeOffset now = new(2026, 3, 10, 12, 0, 0, TimeSpan.Zero);

    public ServerRig(
        HeroChoice hero = HeroChoice.New, string? folder = null, int seed = 1, ILogger? log = null, params Type[] features)
    {
        options = new ServerOptions
        {
            TokenKey = Key,
            Hero = hero,
            DataFolder = folder,
            Clock = this,
            Random = new Random(seed),
            ExtraFeatures = features,
            Log = log ?? NullLogger.Instance,
        };
        // The field initialisers have run by now, so the server can already ask this clock for the
        // time while it is being built.
        Server = new GameServer(options);
    }

    /// <summary>
    /// Restart replaces it without closing the old one, and older clients stay with the old one, so
    /// a test logs in again afterwards.
    /// </summary>
    public GameServer Server { get; private set; }

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => now;

    public void Wait(double seconds) => now = now.AddSeconds(seconds);

    /// <summary>Starts the server anew on the same data folder.</summary>
    public void Restart() => Server = new GameServer(options);

    public string Token(string uid = "ann", string provider = "guest", int lifetime = 3600, byte[]? key = null)
    {
        // The signature covers the encoded body, not the raw JSON. A negative lifetime makes a
        // token that has already expired, and another key one whose signature does not match.
        var claims = JsonSerializer.SerializeToUtf8Bytes(new { uid, provider, exp = now.ToUnixTimeSeconds() + lifetime });
        var body = Base64Url.EncodeToString(claims);
        return $"{body}.{Base64Url.EncodeToString(HMACSHA256.HashData(key ?? Key, Encoding.ASCII.GetBytes(body)))}";
    }

    /// <summary>
    /// The last value holds an equals sign itself, so a pair must be split at its first one.
    /// </summary>
    public static string Cookies(string token, string version = "2.26.5") =>
        $"platform=Linux 6.1 (x64); token={token}; version={version}; phone_model=A desk=top";

    public WireClient Connect(string cookies) => new(Server, cookies);

    public WireClient Login(string uid = "ann", string provider = "guest") => Connect(Cookies(Token(uid, provider)));
}
