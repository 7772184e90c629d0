/*
 * Decides what a tap on a guild member offers and carries out the chosen action. TapMember opens
 * either the member's card or the actions popup, where OfferActions shows the buttons that the
 * player's rank allows. Promoting, degrading, transferring and kicking ask for confirmation before
 * a request is sent. After a kick or a transfer the members are fetched again, and UpdateGuildInfo
 * then refreshes isLeader and isViceLeader from the answer.
 */
using Quelt.ServerMethods;
using Quelt.Utils;

namespace Quelt;

public sealed partial class GuildManager
{
    bool isLeader, isViceLeader;

    public void ToggleGuildActions(bool status) => guildActionsPopup.Active = status;

    internal void OnKicked()
    {
        ToggleGuildKick(false);
        Menu.Inform("You kicked player from guild.");
        Requests.Ask("get_guild_members");
    }

    internal void OnTransferred()
    {
        ToggleGuildTransfer(false);
        Menu.Inform("Transfer was successful.");
        Requests.Ask("get_guild_members");
    }

    static void ShowCardOf(Player member) => SocialManager.AskForPlayerCard(member.id, "guild");

    static void ConfirmRank(string verb, string method, Player member) => Menu.Confirm(
        "Confirm", $"Are you sure you want to {verb} <b>{RichText.Escape(member.nickname)}</b>?", () => AskAbout(method, member));

    void AddToGuildMembersList(GetGuildMembers info)
    {
        // Equal counts keep the rows as they are: 30 shown and 30 received rebuilds nothing unless
        // force is set, while 29 received does.
        if (info.force || guildMembersList.GetCount() != info.list.Length) guildMembersList.ReinitList(info.list);
    }

    // The next player to sign in must not be shown these members because his guild happens to have as many.
    void ForgetMembers() => guildMembersList.ReinitList([]);

    void TapMember(Player member)
    {
        // A vice-leader has no command over the leader: tapping him gives true && !(true && true),
        // so only his card opens.
        var mayCommand = (isLeader || isViceLeader) && !(isViceLeader && member.leader);
        if (mayCommand && member.nickname != StatsManager.Instance.GetNickname()) OfferActions(member);
        else ShowCardOf(member);
    }

    void OfferActions(Player member)
    {
        ToggleGuildActions(true);
        guildActionsPopup.Title.Text = RichText.Escape(member.nickname);
        Offer(guildMemberStatsBtn, true, () => ShowCardOf(member));
        Offer(guildActionsPromote, isLeader && !member.vice_leader, () => ConfirmRank("promote", "guild_promote", member));
        Offer(guildActionsDegrade, isLeader && member.vice_leader, () => ConfirmRank("degrade", "guild_degrade", member));
        Offer(guildActionsTransfer, isLeader, () => ConfirmTransfer(member));
        Offer(guildActionsKick, true, () => ConfirmKick(member));
    }

    void Offer(Button button, bool shown, Action action)
    {
        button.Active = shown;
        // The handler holds the tapped member, so each opening must pass the buttons through here
        // again. The actions popup closes first, before the action can open a popup of its own.
        button.Does(() =>
        {
            ToggleGuildActions(false);
            action();
        });
    }

    void ConfirmTransfer(Player member)
    {
        ToggleGuildTransfer(true, member.nickname);
        AskOnYes(guildTransferPopup, "guild_transfer_leader", member);
    }

    void ConfirmKick(Player member)
    {
        ToggleGuildKick(true, member.nickname);
        AskOnYes(guildKickPopup, "kick_player", member);
    }
}
