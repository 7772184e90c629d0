/*
 * Repeats fights against the last monster and keeps a running tally in the auto-fight popup.
 * ToggleAutoFight reads the healing settings and starts or stops the AutoFight routine, which
 * polls and calls FightAgain when its conditions hold. The server's answer comes back through
 * ParseFight, which calls Tally while autoFight is set. The totals and lastBattle are fields
 * shared by the loop and the answers, and a run starts by zeroing the totals. During survival,
 * turning it on leads to NextSurvivalFight instead.
 */
using System.Globalization;
using Quelt.ServerMethods;

namespace Quelt;

public sealed partial class FightManager
{
    const double AutoFightPause = 1, AutoFightPoll = 0.02;

    const string OpeningTally = "<color=yellow>AUTO-FIGHT ENABLED</color>\nYou vs {0} ({1} lvl)\n"
        + "Fights: {2}\nGold: {3}\nExp: {4}\nDeaths: {5}\nShaman cost: {6} {7}";

    Routine? autoFightCoroutine;
    string healType = "gold";
    int autoHealValue = 95;
    bool autoEnergy;
    int autoFights, autoDeaths;
    long totalGold, totalExp, totalShaman;

    public void ToggleAutoFight(bool status)
    {
        if (status && survivalActive)
        {
            survivalAutoActive = true;
            NextSurvivalFight();
            return;
        }

        var stats = StatsManager.Instance.lastStats;
        // The pattern does not match null, so missing stats do not block the start. Turning off
        // passes even with no health left.
        if (status && stats is { hp: <= 0 })
        {
            Menu.Open("shaman");
            return;
        }

        var settings = SettingsManager.Instance;
        healType = settings.GetHealType() ? "energy" : "gold";
        (autoHealValue, autoEnergy) = (settings.GetAutoHealValue(), settings.GetAutoEnergy());
        imageWin.Active = imageLose.Active = imageDraw.Active = false;
        // A running loop is stopped first, so that turning it on twice does not leave two loops.
        autoFightCoroutine?.Stop();
        autoFightPopup.Active = autoFight = status;
        if (status) autoFightCoroutine = Session.Owner.StartRoutine(AutoFight());
        if (stats is not null)
            Game.LogEvent("toggle_autofight", ("status", status ? "active" : "inactive"), ("player_lvl", stats.level));
    }

    public void addShamanCost(int cost) => totalShaman += cost;

    IEnumerable<Wait> AutoFight()
    {
        totalGold = totalExp = totalShaman = autoFights = autoDeaths = 0;
        // ShowResult raises this flag when a result comes; it is raised here so that the first
        // round can start without one.
        fightEnded = true;
        ShowTally(OpeningTally);
        while (autoFight)
        {
            // With 3 energy the loop only goes on polling; once there are 4 it fights.
            if (fightEnded && StatsManager.Instance.Stats.energy >= FightEnergy)
            {
                if (lastBattle.type == "monster") FightAgain();
                else ToggleAutoFight(false);
                yield return Wait.Seconds(AutoFightPause);
            }

            yield return Wait.Seconds(AutoFightPoll);
        }
    }

    void FightAgain()
    {
        Clear();
        Payload healing = $"\"heal\":\"{healType}\", \"heal_level\":{autoHealValue}, \"auto_energy\":{autoEnergy}";
        Requests.AskSmall("fight_shaman", $$"""{"type": "monster", "monster_id":"{{lastBattle.id}}", {{healing}}}""");
    }

    void Tally(Battle battle)
    {
        // A lost fight counts its amounts as losses: 50 gold lowers totalGold by 50. A draw adds
        // nothing but still counts as a fight.
        var sign = battle.status switch { "win" => 1L, "lose" => -1L, _ => 0L };
        autoFights++;
        if (sign < 0) autoDeaths++;
        totalGold += sign * battle.gold;
        totalExp += sign * battle.exp;
        FightResultAnimation(battle.status);
        ShowTally(Lang.GetText("AUTOFIGHT_STATS"));
    }

    /// <summary>
    /// OpeningTally and the AUTOFIGHT_STATS text share this argument order, so a change here must
    /// be made in both.
    /// </summary>
    void ShowTally(string format) => autoFightTxt.Text = string.Format(
        CultureInfo.CurrentCulture, format, RichText.Escape(lastBattle.name), lastBattle.level, autoFights,
        $"{totalGold:N0}", $"{totalExp:N0}", autoDeaths, $"{totalShaman:N0}", healType);

    void FightResultAnimation(string status)
    {
        var shown = status switch { "win" => imageWin, "lose" => imageLose, "draw" => imageDraw, _ => null };
        if (shown is null) return;
        imageWin.Active = imageLose.Active = imageDraw.Active = false;
        shown.Active = true;
        shown.PopIn(1).SetEase(Ease.OutQuart);
    }
}
