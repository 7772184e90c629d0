/*
 * Creates the guild popups with their inputs and ties the buttons to the methods that send the
 * requests. The controls are made as fields together with GuildManager, so the other methods can
 * read and fill them whichever popup has been built; each Build method then arranges its popup.
 * The buttons of the actions popup get no handler here, since theirs depend on the tapped member.
 */
namespace Quelt;

public sealed partial class GuildManager
{
    internal readonly Popup guildCreatePopup = new("Found a guild"), guildSettingsPopup = new("Guild settings");
    /// <summary>
    /// Has no title yet; OfferActions writes the member's nickname there at each opening.
    /// </summary>
    internal readonly Popup guildActionsPopup = new();
    internal readonly ConfirmPopup leavePopup =
        Confirmation("Leave the guild", Icons.Exit, Ui.Danger("Leave").Named("leaveGuildBtn"));
    readonly Popup guildDonatePopup = new("Donate");

    /// <summary>
    /// One carousel for each popup, so choosing an emblem for a new guild leaves the settings
    /// choice alone.
    /// </summary>
    readonly EmblemCarousel emblemCreate = new(), emblemSettings = new();
    readonly InputField guildCreateInput = Ui.Field("Name of the guild");
    readonly Switch guildCreateInviteOnly = new("By invitation only"), guildSettingsInviteOnly = new("By invitation only");
    readonly GameButton createGuildBtn = Ui.Gem("Found for").Priced(Icons.Gem);

    readonly InputField guildDescriptionInput =
        new InputField(TextStyles.Prose) { MultiLine = true, Placeholder = "What should others know of your guild?" }.Framed(260);

    readonly InputField guildDonateGold = AmountField("Gold"), guildDonateGems = AmountField("Gems");
    readonly InputField guildDonateRedGems = AmountField("Ethereal Gemstones");

    readonly GameButton guildMemberStatsBtn = Ui.Plain("Player card", Icons.Stats);
    readonly GameButton guildActionsPromote = Ui.Confirm("Promote", GuildPictures.ViceLeader);
    readonly GameButton guildActionsDegrade = Ui.Plain("Degrade", Marks.ArrowDown);
    readonly GameButton guildActionsTransfer = Ui.Primary("Make leader", GuildPictures.Leader);
    readonly GameButton guildActionsKick = Ui.Danger("Kick", Icons.Exit);

    /// <summary>
    /// The price part of the button, so SetGuildCreateCost changes the number and leaves the
    /// caption alone.
    /// </summary>
    Label guildCreateCost => createGuildBtn.Price;

    static InputField AmountField(string currency) => Ui.Field(currency).With(input => input.IntegerOnly = true);

    /// <summary>
    /// Open it through ToggleGuildCreate, which also asks the server for the cost of a guild.
    /// </summary>
    Popup BuildCreatePopup() => guildCreatePopup.Closable().Showing(
        emblemCreate, guildCreateInput, guildCreateInviteOnly, createGuildBtn.Does(CreateGuild));

    /// <summary>
    /// Two independent saves: the upper button sends only the emblem, the lower one only the
    /// description and the lock.
    /// </summary>
    Popup BuildSettingsPopup() => guildSettingsPopup.Closable().Showing(
        emblemSettings,
        Ui.Plain("Use this emblem", Icons.Guild).Named("saveEmblemBtn").Does(UpdateGuildEmblem),
        Ui.Divider(),
        guildDescriptionInput,
        guildSettingsInviteOnly,
        Ui.Primary("Save").Named("saveSettingsBtn").Does(UpdateGuildSettings));

    Popup BuildDonatePopup() => guildDonatePopup.Closable().Showing(
        Spotlit(Ui.Icon(GuildPictures.Treasury, 190)),
        Ui.Row(Ui.Icon(Icons.Gold, 76), guildDonateGold.Grow()),
        Ui.Row(Ui.Icon(Icons.Gem, 76), guildDonateGems.Grow()),
        Ui.Row(Ui.Icon(Icons.RedGem, 76), guildDonateRedGems.Grow()),
        Ui.Note("What you give cannot be taken back."),
        Ui.Primary("Donate").Named("confirmDonationBtn").Does(GuildDonate));

    Popup BuildActionsPopup() => guildActionsPopup.Closable().Showing(
        guildMemberStatsBtn, guildActionsPromote, guildActionsDegrade, guildActionsTransfer, guildActionsKick);

    Popup BuildLeavePopup()
    {
        leavePopup.Question.Text = "Are you sure you want to leave the guild?";
        leavePopup.Yes.Does(LeaveGuild);
        return leavePopup;
    }
}
