/*
 * Applies character answers to the sheet and its popup, and sends the requests that spend or reset
 * stat points. RefreshCharInfo keeps the latest answer in lastCharInfo, which ToggleStatsPopup
 * reads when it opens, so the popup needs no request of its own. ShowSheet writes the sheet's
 * texts, masteries and badge.
 */
using Quelt.ServerMethods;

namespace Quelt;

public sealed partial class StatsManager
{
    GetCharInfo? lastCharInfo;

    /// <param name="type">The name of a <see cref="StatSpending"/>; any other sends nothing.</param>
    public static void AddStatPoint(string type)
    {
        // The name is looked up and not parsed: "dex100" finds the entry with type "dex" and
        // amount 100, and only values from that entry go into the request.
        if (StatSpending.All.FirstOrDefault(known => known.Name == type) is { } spending)
            Requests.Ask("add_stat_point", $$"""{"type": "{{spending.Type}}", "amount": {{spending.Amount}}}""");
        else Menu.ToggleLoadingRotator(false, false);
    }

    public void RefreshCharInfo(GetCharInfo info)
    {
        // Stored before the menu check, so the answer is kept even when the sheet is not the
        // current menu.
        lastCharInfo = info;

        // The panel itself may still be hidden: a quick answer comes before its slide begins.
        if (Menu.GetCurrentMenu() == "stats") ShowSheet(info);
        if (!info.nick_setted) SettingsManager.Instance.ToggleNickPopup(true);
    }

    public void ToggleStatsPopup(bool status)
    {
        statsPopup.Active = status;
        // Closing needs no refill, and without a stored answer the popup opens with its labels and
        // buttons unchanged.
        if (!status || lastCharInfo is not { } info) return;
        strength.Show(info.str, info.stat_points);
        stamina.Show(info.sta, info.stat_points);
        dexterity.Show(info.dex, info.stat_points);
        intelligence.Show(info.inte, info.stat_points);
        statsTextPopup.Text = $"<b>Stat points: {info.stat_points}</b>";
        resetCost.Text = $"{info.reset_cost}";
    }

    /// <summary>
    /// The request goes out only from the callback handed to the confirmation.
    /// </summary>
    static void ResetStatPoints() => Menu.Confirm(
        "Confirm", "Are you sure you want to reset your stat points?", () => Requests.Ask("reset_stat_points"));

    void ShowSheet(GetCharInfo info)
    {
        (charInfo.Text, charInfoTrivia.Text) = (info.top, info.bottom);
        swordMastery.Show(info.sword_lvl, info.sword_exp, info.sword_exp_req, info.sword_other);
        axeMastery.Show(info.axe_lvl, info.axe_exp, info.axe_exp_req, info.axe_other);
        distanceMastery.Show(info.distance_lvl, info.distance_exp, info.distance_exp_req, info.distance_other);
        shieldMastery.Show(info.shield_lvl, info.shield_exp, info.shield_exp_req, info.shield_other);
        magicMastery.Show(info.magic_lvl, info.magic_exp, info.magic_exp_req, info.magic_other);
        unspentBadge.Active = info.stat_points > 0;
    }
}
