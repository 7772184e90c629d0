/*
 * Runs the guild card and the questions about membership. A GetGuildInfo answer fills and opens
 * the card; its join and apply buttons open a question, whose yes button sends the request. The
 * answers come back through the On methods, which close the popups and tell the player of a
 * success. Since the popups are shared, whoever opens one must also bind its yes button to the
 * guild or player in question.
 */
using Quelt.ServerMethods;
using Quelt.Utils;

namespace Quelt;

public sealed partial class GuildManager
{
    public void ToggleInfoScrollPopup(bool status) => infoScrollPopup.Active = status;

    /// <summary>
    /// With a false status this only closes the card, and info is not read.
    /// </summary>
    public void ToggleInfoScrollPopup(bool status, GetGuildInfo info)
    {
        ToggleInfoScrollPopup(status);
        if (!status) return;
        // Escaped, so that markup in a guild's name shows as text and does not format the title.
        infoScrollPopup.Title.Text = RichText.Escape(info.name);
        infoScrollEmblem.Picture = GetEmblemByName(info.emblem);
        infoScrollTxt.Text = info.text;
        // The scroll view is reused, and without this a card could open where the last one was
        // left.
        infoScrollView.ScrollToStart();
        infoScrollJoin.Offers(() => ConfirmJoining(info), when: info.join);
        infoScrollApply.Offers(() => ConfirmApplying(info), when: info.apply);
        // A war proposal goes out at the tap, whereas joining and applying ask first.
        infoScrollStartWar.Offers(() => Requests.Ask("request_guild_war", $$"""{"guild_id":"{{info.id}}"}"""), when: info.war);
    }

    /// <summary>
    /// The name is needed only for opening, so calls that close the question leave it out. The same
    /// holds for the toggles below.
    /// </summary>
    public void ToggleGuildJoin(bool status, string name = "") =>
        ToggleQuestion(guildJoinPopup, status, "Are you sure you want to join\n<b>{0}</b>?", name);

    public void ToggleGuildApply(bool status, string name = "") =>
        ToggleQuestion(guildApplyPopup, status, "Are you sure you want to apply to \n<b>{0}</b>?", name);

    public void ToggleGuildInvitePlayer(bool status, string name = "") =>
        ToggleQuestion(guildInvPlayerPopup, status, "Are you sure you want to invite\n<b>{0}</b>\nto your guild?", name);

    public void ToggleGuildAccept(bool status, string name = "") =>
        ToggleQuestion(guildAcceptPopup, status, "Are you sure you want to accept\n<b>{0}</b>\nto your guild?", name);

    public void ToggleGuildKick(bool status, string name = "") =>
        ToggleQuestion(guildKickPopup, status, "Are you sure you want to kick\n<b>{0}</b>?", name);

    public void ToggleGuildTransfer(bool status, string name = "") =>
        ToggleQuestion(guildTransferPopup, status, "Are you sure you want to transfer leader to\n<b>{0}</b>?", name);

    /// <summary>
    /// Joining from an invitation and joining from a card both end here, which is why the card is
    /// closed along with the question.
    /// </summary>
    internal void OnJoined()
    {
        ToggleGuildJoin(false);
        ToggleInfoScrollPopup(false);
        GoHomeSaying("Congratulations! You have joined guild.");
    }

    internal void OnApplied()
    {
        ToggleGuildApply(false);
        ToggleInfoScrollPopup(false);
        Menu.Inform("Congratulations, you have applied to guild.");
    }

    internal void OnApplicationAnswered(bool accepted)
    {
        ToggleGuildAccept(false);
        // A refusal ends here with the question closed. After an acceptance the list is asked for
        // again, without page or search, because the applicant is now a member.
        if (!accepted) return;
        Menu.Inform("Congratulations, you accepted player application to guild.");
        Requests.Ask("get_guild_applications");
    }

    /// <summary>The applicant may have gone elsewhere, so the list is out of date.</summary>
    internal void OnApplicationError()
    {
        ToggleGuildAccept(false);
        Requests.Ask("get_guild_applications");
    }

    static void ToggleQuestion(ConfirmPopup popup, bool status, string question, string name)
    {
        popup.Active = status;
        // Only the name is escaped, so the bold tags of the question still work: joining "Wolves"
        // asks about <b>Wolves</b>. Closing leaves the old text, which the next opening replaces.
        if (status) popup.Question.Text = string.Format(question, RichText.Escape(name));
    }

    static void AskAbout(string method, Player player) => Requests.Ask(method, $$"""{"player_id":"{{player.id}}"}""");

    /// <summary>For the questions that close at once, without waiting for the server's answer.</summary>
    static void AskOnYes(ConfirmPopup question, string method, Player player) => question.Yes.Does(() =>
    {
        AskAbout(method, player);
        question.Active = false;
    });

    void ConfirmJoining(GetGuildInfo guild)
    {
        ToggleGuildJoin(true, guild.name);
        // The type "open" sets this apart from accepting an invitation, which sends the guild's id
        // alone.
        guildJoinPopup.Yes.Does(() => Requests.Ask("join_guild", $$"""{"guild_id":"{{guild.id}}", "type":"open"}"""));
    }

    void ConfirmApplying(GetGuildInfo guild)
    {
        ToggleGuildApply(true, guild.name);
        // The question and the card stay open until OnApplied closes them after a successful
        // answer.
        guildApplyPopup.Yes.Does(() => Requests.Ask("apply_guild", $$"""{"guild_id":"{{guild.id}}"}"""));
    }
}
