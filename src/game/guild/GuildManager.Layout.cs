namespace Quelt;

public sealed partial class GuildManager
{
    readonly Column GuildMenuMember = Ui.Column().Hidden(), GuildMenuNonMember = Ui.Column();

    internal Node BuildGuildScreen() => Ui.Screen(
        Ui.Title().Localized("GUILD"),
        GuildMenuMember.Holding(BuildHall()).Grow(), GuildMenuNonMember.Holding(BuildDirectory()).Grow());

    internal IEnumerable<Node> BuildPopups() =>
    [
        BuildDonatePopup(), BuildSettingsPopup(), BuildActionsPopup(), BuildCreatePopup(), BuildCard(),
        guildTransferPopup, guildAcceptPopup, guildApplyPopup, guildInvPlayerPopup, guildKickPopup, guildJoinPopup,
        BuildLeavePopup(),
    ];

    /// <summary>The picture over a list, with a line that says what the list is for.</summary>
    internal static Node Banner(Picture scene, string line) =>
        Ui.Illustration(scene, Ui.Plate(Ui.Text(line, TextStyles.Outlined)).At(Anchor.Bottom, 0, 14)).Tall(330);

    static ConfirmPopup Confirmation(string title, Picture subject, GameButton yes) => new(yes, title, Ui.Icon(subject, 170));

    /// <summary>A picture in a soft light.</summary>
    static Node Spotlit(Image picture) =>
        new(new Image(Marks.Glow) { Color = Palette.Gold.WithAlpha(0.5f), Floats = true }, picture);
}
