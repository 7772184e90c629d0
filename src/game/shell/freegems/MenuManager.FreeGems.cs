/*
 * Runs the referral side of the free gems screen. ParseFreeGemsInfo takes the state from the
 * server, keeps the player's own code for ShareReferralCode, fills the list of invited players and
 * shows the input popup only while no code has been used. SendReferralCode merely asks the server;
 * the popup closes when AcceptReferralCode is called.
 */
using Quelt.ServerMethods;
using Quelt.Utils;

namespace Quelt;

public sealed partial class MenuManager
{
    /// <summary>
    /// Empty until ParseFreeGemsInfo has run.
    /// </summary>
    string refCode = "";

    public void ParseFreeGemsInfo(FreeGemsInfo info)
    {
        refCode = info.code;
        AddToRefList(info.invitations, info.page, info.last_page);
        FreeGemsInputPopup.Active = !info.ref_used;
        referralCode.Text = $"Your player ID\n<size=64>{string.Concat(info.code.EnumerateRunes().Select(Coloured))}</size>";

        // Runes keep a surrogate pair whole inside one colour tag. In "A7" the A turns #F4D487 and
        // the 7 #FFFFFF, which tells a 0 from an O.
        static string Coloured(System.Text.Rune character) =>
            $"<color={(character.Value is >= '0' and <= '9' ? "#FFFFFF" : "#F4D487")}>{RichText.Escape($"{character}")}</color>";
    }

    public void AcceptReferralCode()
    {
        Inform("Congratulations! The code is correct and you receive 50 free gems!");
        FreeGemsInputPopup.Active = false;
    }

    static PlayerButton InvitedRow(Player player)
    {
        var row = new PlayerButton().Named("invited");
        row.title.Text = player.nickname;
        row.ToggleLvl(false);
        row.ranking.Active = false;
        row.ToggleTrophies(false);
        return row.Does(() => SocialManager.AskForPlayerCard(player.id));
    }

    /// <summary>
    /// The list hands the wanted page to the callback. Only doubled braces interpolate in this
    /// string, so page 2 is sent as {"page": 2}.
    /// </summary>
    void AddToRefList(Player[] players, int page, bool last_page) =>
        refList.Show(
            players.Select(InvitedRow), page, last_page,
            other => Requests.Ask("free_gems_info", $$"""{"page": {{other}}}"""));

    void SendReferralCode()
    {
        Requests.Ask("use_referral_code", $$"""{"code": "{{referralInput.Text}}"}""");
        Game.LogEvent("use_referral_code");
    }

    // A desktop has no share sheet, so the invitation goes to the clipboard.
    void ShareReferralCode()
    {
        var settings = Game.Services.Settings;
        var invitation = $"Get 50 free gems by using my code {refCode} in the game!";
        Stage.Input.Clipboard.Text = $"Thalvor\n{invitation} {settings.SocialHandle} {settings.PlayUrl}";
        Inform("Your invitation has been copied to the clipboard. Paste it wherever your friends are.");
        Game.LogEvent("share", ("result", "Shared"), ("app", "clipboard"));
    }
}
