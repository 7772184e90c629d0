/*
 * Carries the character sheet's values and hands itself to StatsManager when it is applied. The
 * popup flag decides whether the stat-points popup is opened with it.
 */
namespace Quelt.ServerMethods;

/// <summary>The character sheet, as the server composes it.</summary>
public sealed class GetCharInfo : Response
{
    public string top = "", bottom = "";
    public int str, sta, dex, inte, reset_cost, stat_points, trained_points;
    public bool nick_setted;
    public string text_up = "", text_down = "";
    public bool popup; // open or refill the stat-points popup

    public int sword_lvl, sword_exp, sword_exp_req;
    public int axe_lvl, axe_exp, axe_exp_req;
    public int distance_lvl, distance_exp, distance_exp_req;
    public int magic_lvl, magic_exp, magic_exp_req;
    public int shield_lvl, shield_exp, shield_exp_req;
    public string sword_other = "", axe_other = "", distance_other = "", magic_other = "", shield_other = "";

    protected override void UpdateInfo()
    {
        // This must run first: it stores the answer that ToggleStatsPopup reads to fill the popup.
        StatsManager.Instance.RefreshCharInfo(this);
        if (popup) StatsManager.Instance.ToggleStatsPopup(true);
    }
}
