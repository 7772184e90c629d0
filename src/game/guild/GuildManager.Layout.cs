/*
 * Frames the guild screen, its popups and some shared pieces. BuildGuildScreen puts the halves for
 * members and non-members into one screen, and EnterGuild shows the one that fits. BuildPopups
 * gathers the guild's dialogs in one list for its caller to place.
 */
namespace Quelt;

public sealed partial class GuildManager
{
    readonly Column GuildMenuMember = Ui.Column().Hidden(), GuildMenuNonMember = Ui.Column();

    internal Node BuildGuildScreen() => Ui.Screen(
        Ui.Title().Localized("GUILD"),
        GuildMenuMember.Holding(BuildHall()).Grow(), GuildMenuNonMember.Holding(BuildDirectory()).Grow());

    /// <summary>
    /// The collection expression runs all these builders at the call, not while the list is walked.
    /// </summary>
    internal IEnumerable<Node> BuildPopups() =>
    [
        BuildDonatePopup(), BuildSettingsPopup(), BuildActionsPopup(), BuildCreatePopup(), BuildCard(),
        guildTransferPopup, guildAcceptPopup, guildApplyPopup, guildInvPlayerPopup, guildKickPopup, guildJoinPopup,
        BuildLeavePopup(),
    ];

    /// <summary>An emblem on the great banner of a hall, with whatever stands beside it.</summary>
    internal static Node OnDisplay(Image emblem, params IEnumerable<Node> beside) =>
        Ui.Illustration(GuildPictures.Heraldry, [emblem.Sized(220).At(Anchor.Center, 0, 24), .. beside]).Tall(340);

    static ConfirmPopup Confirmation(string title, Picture subject, GameButton yes) => new(yes, title, Ui.Icon(subject, 170));

    /// <summary>A picture in a soft light.</summary>
    static Node Spotlit(Image picture) =>
        new(new Image(Marks.Glow) { Color = Palette.Gold.WithAlpha(0.5f), Floats = true }, picture);
}
