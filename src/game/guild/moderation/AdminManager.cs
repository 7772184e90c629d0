/*
 * Leads a moderator from search to action. Enter and Search ask for players, AddToAdminPlayersList
 * shows each page, and tapping a row requests the report and remembers whom it concerns. The
 * report opens the popup, where AdminOption confirms the chosen action and sends it for the
 * remembered playerId.
 */
using System.Globalization;
using Quelt.Utils;

namespace Quelt;

/// <summary>
/// The moderators' tools: find a player, read the report on him, act on his account. The server checks the rights.
/// </summary>
public sealed partial class AdminManager : Singleton<AdminManager>
{
    // The player whom the actions address.
    string playerName = "", playerId = "";

    /// <summary>
    /// Reads the search text when another page is wanted, so the request carries what the field
    /// holds then.
    /// </summary>
    public void AddToAdminPlayersList(Player[] players, int page, bool last_page) =>
        playersAdminList.Show(players.Select(PlayerRow), page, last_page, wanted =>
            Requests.Ask("get_players_admin", $$"""{"page": {{wanted}}, "search_value": "{{playersAdminInput.Text}}"}"""));

    public void ToggleScrollPopup(bool status) => adminScrollPopup.Active = status;

    public void ToggleScrollPopup(bool status, string text, string nickname)
    {
        ToggleScrollPopup(status);
        if (!status) return;

        adminScrollTxt.Text = text;
        // The report's nickname replaces the one from the tapped row; an empty one leaves it.
        if (nickname.Length > 0) playerName = nickname;
    }

    internal void ClearValue() => adminScrollInput.SetTextWithoutNotify("");

    internal void Enter()
    {
        // Cleared quietly, so that Search does not send a request besides the one below.
        playersAdminInput.SetTextWithoutNotify("");
        Requests.Ask("get_players_admin");
    }

    static void Search(string text) => Requests.Ask("get_players_admin", $$"""{"search_value": "{{text}}"}""");

    void AdminOption(AdminAction action)
    {
        // Markup in a name could otherwise hide or disguise what the moderator agrees to.
        var (name, typed) = (RichText.Escape(playerName), RichText.Escape(adminScrollInput.Text));
        // For add_gold with Mira and 50 this reads: add 50 gold to Mira, with both values in bold.
        var deed = string.Format(CultureInfo.InvariantCulture, action.Deed, name, typed);
        Menu.Confirm("Confirm", $"Are you sure you want to {deed}?", () =>
        {
            var value = action.SendsValue ? adminScrollInput.Text : "";
            Requests.Ask("admin_action", $$"""{"player_id": "{{playerId}}", "type": "{{action.Type}}", "value": "{{value}}"}""");
            ClearValue();
        });
    }

    PlayerButton PlayerRow(Player player)
    {
        var row = new PlayerButton().Named("adminPlayer");
        row.ShowPlayer(player);
        return row.Does(() =>
        {
            Requests.Ask("get_player_info_admin", $$"""{"player_id": "{{player.id}}"}""");
            (playerName, playerId) = (player.nickname, player.id);
        });
    }
}
