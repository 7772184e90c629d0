/*
 * Tells the server about the device and the player through cookies that are set before a connect.
 * GatherSessionValues reads the facts as the manager starts and keeps them in fields; TryConnect
 * then calls SetCookies ahead of each attempt. A reconnect therefore carries the current token but
 * the facts as they stood at the start. Neither an unreadable fact nor a refused cookie stops the
 * connect.
 */
using System.Globalization;
using Microsoft.Extensions.Logging;
using Quelt.Platform;

namespace Quelt;

public sealed partial class WebManager
{
    // The server knows it by this spelling.
    const string Unknown = "unkown";

    string platformInfo = Unknown, deviceInfo = Unknown, timezone = Unknown, deviceLang = Unknown, gameLang = Unknown;

    /// <summary>Reads one fact about the device or the player; a fact that cannot be read must not keep anyone out.</summary>
    internal static string SessionValue(Func<string> read)
    {
        try
        {
            // A null from read throws here as well, so it also ends as Unknown.
            return read().Replace('"', '\'');
        }
        catch (Exception error)
        {
            Game.Log.LogWarning("A session value could not be read: {Reason}", error.Message);
            return Unknown;
        }
    }

    static string WithoutSeparators(string value) => value.Replace(',', '_').Replace(';', '_');

    void GatherSessionValues()
    {
        var device = Game.Services.Device;
        platformInfo = WithoutSeparators(SessionValue(() => device.SystemDescription));
        deviceInfo = WithoutSeparators(SessionValue(() => device.Model));
        // Seconds east of UTC, so +05:30 gives "19800"; the invariant culture keeps the player's
        // number format out of it.
        timezone = SessionValue(() => device.BaseUtcOffset.TotalSeconds.ToString(CultureInfo.InvariantCulture));
        deviceLang = SessionValue(() => device.Language);
        gameLang = SessionValue(SettingsManager.Instance.GetGameLang);
    }

    void SetCookies(IGameSocket socket)
    {
        Set("token", tokenId ?? "");
        Set("version", currentVersion);
        Set("platform", platformInfo);
        Set("phone_model", deviceInfo);
        Set("timezone", timezone);
        Set("device_lang", deviceLang);
        Set("game_lang", gameLang);

        void Set(string name, string value)
        {
            try
            {
                socket.SetCookie(name, value);
            }
            catch (ArgumentException)
            {
                // Only the name is logged, because the refused value may be the token.
                Stage.Log.LogWarning("The cookie {Name} was left out: the socket refused its value", name);
            }
        }
    }
}
