/*
 * Holds the guild card and the questions about joining, applying, inviting, kicking, transferring
 * the leadership and accepting. Each popup is made once and reused, so its text is written again
 * whenever it opens.
 */
namespace Quelt;

public sealed partial class GuildManager
{
    internal readonly Popup infoScrollPopup = new();

    internal readonly ConfirmPopup guildJoinPopup = Confirmation("Join", Icons.Guild, Ui.Confirm("Join").Named("guildJoinBtn"));

    internal readonly ConfirmPopup guildApplyPopup =
        Confirmation("Apply", GuildPictures.Applications, Ui.Confirm("Apply").Named("guildApplyBtn"));

    internal readonly ConfirmPopup guildInvPlayerPopup =
        Confirmation("Invite", GuildPictures.Invite, Ui.Confirm("Invite").Named("playerInviteBtn"));

    internal readonly ConfirmPopup guildKickPopup = Confirmation("Kick", Icons.Exit, Ui.Danger("Kick").Named("guildKickBtn"));

    internal readonly ConfirmPopup guildTransferPopup =
        Confirmation("Leadership", GuildPictures.Leader, Ui.Primary("Transfer").Named("guildTransferBtn"));

    readonly ConfirmPopup guildAcceptPopup =
        Confirmation("Accept", GuildPictures.Applications, Ui.Confirm("Accept").Named("guildAcceptBtn"));

    readonly Image infoScrollEmblem = new();
    readonly Label infoScrollTxt = Ui.Text("", TextStyles.Prose);
    readonly ScrollView infoScrollView = Ui.Scroll(new Node());
    /// <summary>
    /// Which of these three buttons the card offers depends on the join, apply and war flags of the
    /// server's answer.
    /// </summary>
    readonly GameButton infoScrollJoin = Ui.Confirm("Join", Icons.Guild);
    readonly GameButton infoScrollApply = Ui.Primary("Apply", Icons.Scroll);
    readonly GameButton infoScrollStartWar = Ui.Danger("Propose a war", Icons.GuildWar);

    Popup BuildCard()
    {
        // The text is put into the scroll view here because a field initializer cannot refer to
        // another instance field.
        infoScrollView.Content.Add(infoScrollTxt);
        return infoScrollPopup.Closable().Showing(
            OnDisplay(infoScrollEmblem), Ui.Well(infoScrollView).Grow(), infoScrollJoin, infoScrollApply, infoScrollStartWar);
    }
}
