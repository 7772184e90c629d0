/*
 * Lays out the screens for finding guilds, answering invitations, inviting players and judging
 * applicants, each with a banner, a search field and a paged list. Typing in a field runs Search
 * for that list's category, and the answer fills the PagedList held here. Three of the lists end
 * in a foot whose button resets them as a whole.
 */
namespace Quelt;

public sealed partial class GuildManager
{
    /// <summary>
    /// This field belongs to the Directory category and the next one to AllGuilds. SourceOf pairs
    /// each field with its request, so a field swapped on a screen would search the wrong list.
    /// </summary>
    readonly InputField guildMenuInput = Ui.SearchField("Search guilds").Prompting("SEARCH");
    readonly InputField guildInput = Ui.SearchField("Search guilds").Prompting("SEARCH");
    readonly InputField guildInvitationsInput = Ui.SearchField("Search invitations").Prompting("SEARCH");
    readonly InputField guildInviteInput = Ui.SearchField("Search players").Prompting("SEARCH");
    readonly InputField guildApplicationsInput = Ui.SearchField("Search applicants").Prompting("SEARCH");

    readonly PagedList guildsMainList = new PagedList(Icons.Guild, "No guild was found").ReportingNoResults();
    readonly PagedList guildsList = new PagedList(Icons.Guild, "No guild was found").ReportingNoResults();
    readonly PagedList guildInvList = new(Icons.Mail, "No invitation is waiting for you");
    readonly PagedList guildPlayersInvList = new PagedList(GuildPictures.Invite, "There is nobody to invite").ReportingNoResults();
    readonly PagedList guildAppList = new(GuildPictures.Applications, "Nobody is knocking at the gate");

    internal Node BuildGuildList() => Ui.Screen(
        Ui.Title().Localized("GUILDS"),
        ListBanner.Build(GuildPictures.Colours, "Banners of the realm", "Tap a guild to read its card."),
        SearchField(GuildLists.AllGuilds),
        guildsList);

    internal Node BuildInvitations() => Ui.Screen(
        "Invitations",
        ListBanner.Build(GuildPictures.Desk, "By sealed letter", "Guilds that want you write here."),
        SearchField(GuildLists.Invitations),
        guildInvList,
        ListFoot(guildInvList, "Tap a guild to join it", "Decline all", ResetPlayerInvitations));

    internal Node BuildInvite() => Ui.Screen(
        "Invite players",
        ListBanner.Build(GuildPictures.Herald, "Sound the horn", "Call heroes to your banner."),
        SearchField(GuildLists.Invitable),
        guildPlayersInvList,
        ListFoot(guildPlayersInvList, "Tap a player to send an invitation", "Withdraw all", ResetInvitations));

    internal Node BuildApplications() => Ui.Screen(
        "Applications",
        ListBanner.Build(GuildPictures.Door, "Who goes there?", "Those who ask to join wait here."),
        SearchField(GuildLists.Applications),
        guildAppList,
        ListFoot(guildAppList, "Tap a player to accept them", "Reject all", ResetApplications));

    /// <summary>
    /// The reset actions passed in only open a confirmation; the request follows when the player
    /// agrees. The row is handed to the list through ActingOnAll, because its button concerns all
    /// the entries and not a single one.
    /// </summary>
    static Row ListFoot(PagedList list, string hint, string resetCaption, Action reset) => list.ActingOnAll(new Row(
        Ui.Text(hint, TextStyles.Note).Grow(),
        Ui.Plain(resetCaption, Icons.Delete).Compact().Wide(360).Named("resetButton").Does(reset))
    {
        Background = Skins.Panel, Padding = new(28, 12, 12, 12), Gap = Measures.Gap,
    });

    /// <summary>
    /// Returns loose nodes instead of a screen, so the caller decides where they go. The list is
    /// guildsMainList, whose rows come from "get_guilds" with the type "menu".
    /// </summary>
    IEnumerable<Node> BuildDirectory() =>
    [
        ListBanner.Build(GuildPictures.Gate, "Stronger together", "Train together, slay the boss and win wars."),
        Ui.Even(
            Ui.Primary("Found a guild", Icons.Guild).Named("foundGuildBtn").Does(() => ToggleGuildCreate(true)),
            Ui.Plain("Invitations", Icons.Mail).Opens("invitations")),
        SearchField(GuildLists.Directory),
        guildsMainList,
    ];

    /// <summary>
    /// Call this once per category: the field is shared, and a second call would add a second
    /// listener that sends each search twice.
    /// </summary>
    InputField SearchField(string category) =>
        SourceOf(category).Search.With(input => input.onValueChanged.AddListener(text => Search(category, text)));
}
