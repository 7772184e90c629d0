/*
 * Sets up what the whole game needs at the start and handles input on every frame. OnStart starts
 * the performance reporter, keeps the display awake and applies the saved language and tap
 * setting. OnUpdate then turns the back key and right swipes into Menu.BackPressed, and draws the
 * tap effect while clickAnimation is on.
 */
using Microsoft.Extensions.Logging;

namespace Quelt;

/// <summary>The start-up work that belongs to no feature, and the input that belongs to no screen.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    const float ClickEffectSeconds = 2;

    /// <summary>
    /// English needs no entry, since DeviceLanguageCode falls back to "en" for a name that is not
    /// listed.
    /// </summary>
    static readonly Dictionary<string, string> LanguageCodes = new()
    {
        ["German"] = "de", ["Russian"] = "ru", ["Ukrainian"] = "uk", ["French"] = "fr", ["Chinese"] = "zh",
        ["Hungarian"] = "hu", ["Polish"] = "pl", ["Korean"] = "ko", ["Spanish"] = "es", ["Turkish"] = "tr",
        ["Indonesian"] = "id", ["Portuguese"] = "pt", ["Italian"] = "it", ["Croatian"] = "hr",
    };

    static readonly string[] ScreensWithoutSwipe =
    [
        "start", "exit", "customization", "task_puzzle", "contest_puzzle", "pets", "quests", "battle_live",
        "inventory", "blacksmith", "shop",
    ];

    /// <summary>Whether a tap shows its effect.</summary>
    public bool clickAnimation = true;

    static Node clickContainer => Menu.effectsLayer;

    /// <summary>
    /// Swiping is also off while the daily rewards popup is open, whichever menu lies beneath it.
    /// </summary>
    static bool SwipeGoesBack =>
        !ScreensWithoutSwipe.Contains(Menu.GetCurrentMenu()) && !StatsManager.Instance.dailyRewardsPopup.Active;

    public void Logout() => WebManager.Instance.CancelConnection();

    protected override void OnStart()
    {
        var result = Game.Services.Performance.Start(notice => Stage.Log.LogDebug("Performance report: {Notice}", notice));
        Stage.Log.LogDebug("The performance reporter has started: {Result}", result);
        Stage.KeepsDisplayAwake = true;
        Game.Services.Preferences.SavingFailed += ShowSavingFailure;

        var settings = SettingsManager.Instance;
        settings.DemandLicence();
        // Only a setting still at Lang.Default is replaced by the device's language, so another
        // saved choice survives. This must come before ChangeLang, which reads the setting again.
        if (settings.GetGameLang() == Lang.Default) settings.SaveGameLang(DeviceLanguageCode());
        Lang.Instance.ChangeLang(settings.GetGameLang());
        clickAnimation = settings.GetClickAnimation();
    }

    protected override void OnUpdate()
    {
        var input = Stage.Input;
        // The && binds first, so SwipeGoesBack limits swipes alone: in "shop" a right swipe does
        // nothing, while the back key still works.
        if (input.BackPressed || input.SwipedRight && SwipeGoesBack) Menu.BackPressed();
        if (clickAnimation && input.PressedAt is { } point)
        {
            Effects.Tap.Spawn(clickContainer, clickContainer.PositionOf(point), ClickEffectSeconds);
        }
    }

    void ShowSavingFailure() => Stage.Post(() => Menu.ShowInfo(
        WebManager.CannotSave,
        "Your settings will hold only until you quit: the data folder is full or cannot be written to."));

    /// <summary>
    /// A device set to "German" gives "de".
    /// </summary>
    static string DeviceLanguageCode() =>
        LanguageCodes.GetValueOrDefault(WebManager.SessionValue(() => Game.Services.Device.Language), "en");
}
