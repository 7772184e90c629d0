using Quelt.ServerMethods;

namespace Quelt;

/// <summary>Keeps the hero's last stats and shows them in the header.</summary>
public sealed partial class StatsManager : Singleton<StatsManager>
{
    const float RefreshSeconds = 1;

    static readonly (long From, string Suffix)[] Magnitudes =
        [(1_000_000_000_000_000, "P"), (1_000_000_000_000, "T"), (1_000_000_000, "G"), (1_000_000, "M")];

    public bool king;

    Routine? getStatsCoroutine;

    /// <summary>The latest stats answer; none until about a second after the first login.</summary>
    public GetStats? lastStats { get; private set; }

    /// <summary>The latest stats, all zero until there are any.</summary>
    public GetStats Stats => lastStats ?? new GetStats();

    /// <summary>How the hero looks, for every screen that shows him.</summary>
    public Appearance Appearance => portrait.Appearance;

    /// <summary>An amount in full below a million, else cut to two decimals before M, G, T or P.</summary>
    public static string PrettyNumber(long amount)
    {
        foreach (var (from, suffix) in Magnitudes)
        {
            if (amount >= from) return $"{amount / (from / 100) / 100f}{suffix}";
        }

        return $"{amount}";
    }

    public void ToggleWebStats(bool status)
    {
        if (!status) getStatsCoroutine?.Stop();
        else if (getStatsCoroutine is not { IsRunning: true }) getStatsCoroutine = StartRoutine(GetUserStats());
    }

    public void ParseStats(GetStats stats)
    {
        (lastStats, king) = (stats, stats.king);
        SetLevel(stats.paragon > 0 ? stats.paragon : stats.level);
        levelIcon.Picture = stats.paragon > 0 ? paragonLevelIcon : normalLevelIcon;
        SetTrophies(stats.trophies);
        SetHpBar(stats.hp, stats.max_hp);
        SetExpBar(stats.exp);
        SetStats(stats.energy, stats.max_energy, stats.gems, stats.gold);
    }

    public void SetLevel(int value) => level.Text = $"{value}";

    public void SetTrophies(int value) => trophies.Text = $"{value}";

    public void SetHpBar(int hp, int max_hp)
    {
        hpBar.Show(hp, max_hp);
        ShowWounds(hp, max_hp);
    }

    public void SetExpBar(float value) => expBar.FillAmount = value;

    public void SetEnergy(int value, int max_value) => energyTxt.Text = $"{value}/{max_value}";

    public void SetGems(int value) => gemsTxt.Text = $"{value}";

    public void SetGold(long value) => goldTxt.Text = PrettyNumber(value);

    public void SetStats(int energy, int max_energy, int gems, long gold)
    {
        SetEnergy(energy, max_energy);
        SetGems(gems);
        SetGold(gold);
    }

    public void SetNickname(string value) => nickname.Text = value;

    public string GetNickname() => nickname.Text;

    /// <summary>
    /// Dresses the hero in the header and on the start screen. A description that cannot be read changes nothing.
    /// </summary>
    public void ShowAvatar(string appearance)
    {
        if (portrait.TryLoad(appearance)) Menu.startFigure.Appearance = Appearance;
    }

    /// <summary>Shows or hides the badge that says there are stat points to spend.</summary>
    public void ToggleNotificationIcon(bool status) => notificationIcon.Active = status;

    public void SaveEula()
    {
        Game.Services.Preferences.SetInt(SettingsManager.LicenceKey, 1);
        Game.LogEvent("accept_eula");
    }

    public void CheckHpBoost() => Requests.Ask("check_hp_boost");

    public void CheckAtkBoost() => Requests.Ask("check_atk_boost");

    public void CheckDefBoost() => Requests.Ask("check_def_boost");

    public void CheckExpBoost() => Requests.Ask("check_exp_boost");

    static IEnumerable<Wait> GetUserStats()
    {
        while (true)
        {
            yield return Wait.Seconds(RefreshSeconds);
            Requests.Send("get_stats");
        }
    }
}
