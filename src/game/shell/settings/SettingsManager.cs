/*
 * Reads and writes the device's preferences through Stored and applies them to sound, animations,
 * frame rate and language. A toggle saves its value first and then passes it to whatever uses it;
 * most also log an event. Each getter supplies the default for a key that was never saved, so
 * nothing has to be written on a first run. OnStart copies the stored values into the controls and
 * the audio, but sets only the usual frame rate; the stored limit takes effect through
 * RecoverFpsCount. The language is also sent to the server.
 */
using System.Globalization;

namespace Quelt;

/// <summary>The stored preferences and the settings screen. This file has the settings that belong to the device alone.</summary>
public sealed partial class SettingsManager : Singleton<SettingsManager>
{
    const string SoundKey = "GlobalSound", EffectsKey = "EffectsSound";
    const string FightAnimationsKey = "GlobalFightAnimations", RewardsAnimationsKey = "GlobalRewardsAnimations";
    const string ClickAnimationsKey = "GlobalClickAnimations", AutoHealKey = "GlobalAutoHeal", FpsKey = "GlobalFpsCount";
    const string NpcKey = "NpcArray", LangKey = "GameLang";
    const int UsualFps = 60, UsualAutoHeal = 85, LowestAutoHeal = 5, HighestAutoHeal = 100;

    /// <summary>
    /// The order matters: fpsButtons is selected by position in this array, so the buttons must
    /// stand in the same order.
    /// </summary>
    static readonly int[] FpsChoices = [30, UsualFps, 120];

    public bool GetSoundStatus() => Stored.Flag(SoundKey, absent: true);

    public bool GetSoundEffectsStatus() => Stored.Flag(EffectsKey, absent: true);

    public bool GetFightAnimations() => Stored.Flag(FightAnimationsKey, absent: true);

    /// <summary>True means that the animations of chests and of the wheel are skipped.</summary>
    public bool GetRewardsAnimation() => Stored.Flag(RewardsAnimationsKey);

    public bool GetClickAnimation() => Stored.Flag(ClickAnimationsKey, absent: true);

    /// <summary>The percent of health below which auto-fight heals.</summary>
    public int GetAutoHealValue() => Stored.Number(AutoHealKey, UsualAutoHeal);

    public int GetFpsCount() => Stored.Number(FpsKey, UsualFps);

    public string GetGameLang() => Stored.Text(LangKey, Lang.Default);

    /// <summary>The names of the guides that have been shown; before the first, one empty name.</summary>
    public List<string> GetNpcArray() => [.. Stored.Text(NpcKey, "").Split(',')];

    /// <summary>
    /// A name must not contain a comma, because GetNpcArray splits on it: "a,b" would come back as
    /// two names. An empty list is stored as empty text, which reads back as one empty name.
    /// </summary>
    public void SaveNpcArray(IEnumerable<string> names) => Stored.Save(NpcKey, string.Join(',', names));

    public void ToggleSound(bool status)
    {
        Stored.Save(SoundKey, status);
        AudioManager.Instance.ToggleMainSound(status);
        LogSwitch("toggle_sound", status);
    }

    public void ToggleSoundEffects(bool status)
    {
        Stored.Save(EffectsKey, status);
        AudioManager.Instance.ToggleEffectSound(status);
        LogSwitch("toggle_effects_sound", status);
    }

    public void ToggleFightAnimations(bool status)
    {
        Stored.Save(FightAnimationsKey, status);
        fightAnimations.Active = GetFightAnimations();
        LogSwitch("toggle_fight_animations", status);
    }

    public void ToggleRewardsAnimation(bool status)
    {
        Stored.Save(RewardsAnimationsKey, status);
        // Two controls show this one setting, so both are set here and cannot drift apart.
        toggleRewardsAnimations.IsOn = toggleDrawAnimations.IsOn = status;
        LogSwitch("toggle_rewards_animations", status);
    }

    public void ToggleClickAnimations(bool status)
    {
        Stored.Save(ClickAnimationsKey, status);
        GameManager.Instance.clickAnimation = status;
    }

    public void ForceClickAnimations(bool status)
    {
        ToggleClickAnimations(status);
        // Set silently because the line above has already saved and applied the value.
        toggleClickAnimation.SetIsOnWithoutNotify(status);
    }

    public void ChangeAutoHealValue(string text)
    {
        // Null, empty, non-numeric or overflowing text leaves the stored percent alone. A whole
        // number is pulled into the range: "3" saves 5, "250" saves 100 and "70" stays 70. The
        // field itself isn't rewritten here; RefreshHealInput shows what was saved.
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out var typed)) return;
        var percent = Math.Clamp(typed, LowestAutoHeal, HighestAutoHeal);
        Stored.Save(AutoHealKey, percent);
        Game.LogEvent("change_auto_heal_value", ("value", percent));
    }

    public void RefreshHealInput() => healInput.SetTextWithoutNotify(GetAutoHealValue().ToString(CultureInfo.InvariantCulture));

    public void ToggleFpsCount(int count)
    {
        // The count is saved unchecked, because RecoverFpsCount checks it on each use. A count of
        // 90 would be stored and logged as 90, yet run at 60.
        Stored.Save(FpsKey, count);
        RecoverFpsCount();
        Game.LogEvent("toggle_fps_counut", ("fps", count));
    }

    /// <summary>Applies the stored frame-rate limit; one that is not on offer counts as the usual one.</summary>
    public void RecoverFpsCount()
    {
        Stage.TargetFrameRate = FpsChoices.Contains(GetFpsCount()) ? GetFpsCount() : UsualFps;
        // The line above lets only a listed rate through, so the search finds a position: a stored
        // 120 selects button 2, while an unlisted 90 becomes 60 and selects button 1.
        fpsButtons.Select(Array.IndexOf(FpsChoices, Stage.TargetFrameRate));
    }

    /// <param name="lang">A position in <see cref="Lang.Codes"/>.</param>
    public void ChangeLanguage(int lang)
    {
        // A position outside the list, such as -1, gives null, so the stored language stays as it
        // is.
        if (Lang.Codes.ElementAtOrDefault(lang) is { } code)
        {
            SaveGameLang(code);
            Lang.Instance.ChangeLang(code);
        }

        Menu.ShowInfo(Lang.GetText("INFORMATION"), Lang.GetText("AFTER_LANG_SELECT"));
    }

    public void SaveGameLang(string value)
    {
        Stored.Save(LangKey, value);
        // Sent only while connected; otherwise the choice is kept on the device alone.
        if (WebManager.Instance.isConnected()) Requests.Send("change_language", $$"""{"lang": "{{value}}"}""");
    }

    public void SetLangDropdown(int lang) => langDropdown.SetValueWithoutNotify(lang);

    protected override void OnStart()
    {
        (toggleSound.IsOn, toggleSoundEffects.IsOn) = (GetSoundStatus(), GetSoundEffectsStatus());
        Stage.Audio.Volume = 1;
        // The audio gets the stored values directly, so it doesn't depend on the controls above
        // passing them on.
        AudioManager.Instance.ToggleMainSound(GetSoundStatus());
        AudioManager.Instance.ToggleEffectSound(GetSoundEffectsStatus());
        toggleFightAnimations.IsOn = GetFightAnimations();
        toggleRewardsAnimations.IsOn = toggleDrawAnimations.IsOn = GetRewardsAnimation();
        toggleClickAnimation.IsOn = GetClickAnimation();
        RefreshHealInput();
        fightAnimations.Active = GetFightAnimations();
        Stage.TargetFrameRate = UsualFps;
    }

    static void LogSwitch(string name, bool status) => Game.LogEvent(name, ("status", status ? "active" : "inactive"));
}
