/*
 * Checks guest and provider sign-in on LocalServices built over one temporary folder. Start makes
 * a fresh set of services on that same folder, which stands for a restart: only what was written
 * to disk carries over. The clock stands still at 1000 seconds, so token expiry is exact. A token
 * is two Base64Url pieces joined by a dot, the JSON claims and their signature, and the helpers
 * take it apart again.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using Quelt.Platform;

namespace Quelt.Tests;

public sealed class IdentityTests : IDisposable
{
    readonly TemporaryData data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public async Task ATokenIsSignedWithThePrivateKeyAndLastsAnHour()
    {
        var user = await Start().Identity.SignIn(Credential.FromPlayGames("ann"));
        var pieces = (await user.GetToken(forceRefresh: false)).Split('.');

        // The expiry is the stopped clock's 1000 plus 3600 seconds.
        Assert.Equal("""{"uid":"google-ann","provider":"google","exp":4600}""", Decode(pieces[0]));
        // The signature covers the encoded piece, not the JSON inside it. The key comes from a
        // second Start, so it must have been read back from the folder.
        var signature = HMACSHA256.HashData(Start().Tokens.Key, Encoding.ASCII.GetBytes(pieces[0]));
        Assert.Equal(Base64Url.EncodeToString(signature), pieces[1]);
        if (OperatingSystem.IsWindows()) return;
        var mode = File.GetUnixFileMode(data.Folder.PathOf(TokenSigner.KeyFileName));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode);
    }

    [Fact]
    public async Task TheGuestOutlivesALogoutARestartAndALostKey()
    {
        var identity = Start().Identity;
        var first = await GuestOf(identity);
        identity.SignOut();
        // Spoils the key file, so the restart below meets a key it cannot use and must still find
        // the same guest.
        File.WriteAllText(data.Folder.PathOf(TokenSigner.KeyFileName), "short");

        Assert.Equal(first, await GuestOf(identity));
        Assert.Equal(first, await GuestOf(Start().Identity));
    }

    [Fact]
    public async Task InstallationsShareNeitherKeyNorGuest()
    {
        using var otherData = new TemporaryData();
        var other = new LocalServices(otherData.Folder, new StoppedClock(), otherData);

        Assert.NotEqual(Start().Tokens.Key, other.Tokens.Key);
        Assert.NotEqual(await GuestOf(Start().Identity), await GuestOf(other.Identity));
    }

    [Fact]
    public async Task AGuestWhoCannotBeRememberedIsNotSignedIn()
    {
        var identity = Start().Identity;
        // A folder standing where the guest file belongs makes storing the guest fail.
        Directory.CreateDirectory(data.Folder.PathOf(LocalIdentityService.GuestFileName));

        await Assert.ThrowsAnyAsync<IOException>(identity.SignInAnonymously);
        Assert.Null(identity.CurrentUser);
    }

    static string Decode(string piece) => Encoding.UTF8.GetString(Base64Url.DecodeFromChars(piece));

    static async Task<string> GuestOf(IIdentityService identity)
    {
        var token = await (await identity.SignInAnonymously()).GetToken(forceRefresh: false);
        // Reads the uid from the claims alone; the signature is not checked here.
        return Json.ReadMap(Decode(token.Split('.')[0]))["uid"];
    }

    LocalServices Start() => new(data.Folder, new StoppedClock(), data);

    sealed class StoppedClock : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => DateTimeOffset.FromUnixTimeSeconds(1000);
    }
}
