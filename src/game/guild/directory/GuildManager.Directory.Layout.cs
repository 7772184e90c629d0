namespace Quelt;

public sealed partial class GuildManager
{
    readonly InputField guildMenuInput = Ui.SearchField("Search guilds");
    readonly InputField guildInput = Ui.SearchField("Search guilds");
    readonly InputField guildInvitationsInput = Ui.SearchField("Search invitations");
    readonly InputField guildInviteInput = Ui.SearchField("Search players");
    readonly InputField guildApplicationsInput = Ui.SearchField("Search applicants");

    readonly PagedList guildsMainList = new(Icons.Guild, "No guild was found");
    readonly PagedList guildsList = new(Icons.Guild, "No guild was found");
    readonly PagedList guildInvList = new(Icons.Mail, "No invitation is waiting for you");
    readonly PagedList guildPlayersInvList = new(GuildPictures.Invite, "There is nobody to invite");
    readonly PagedList guildAppList = new(GuildPictures.Applications, "Nobody is knocking at the gate");

    internal Node BuildGuildList() => Ui.Screen(Ui.Title().Localized("GUILDS"), SearchField(GuildLists.AllGuilds), guildsList);

    internal Node BuildInvitations() => Ui.Screen(
        "Invitations",
        Banner(GuildPictures.Gate, "These gates stand open to you"),
        SearchField(GuildLists.Invitations),
        guildInvList,
        ListFoot("Tap a guild to join it", "Decline all", ResetPlayerInvitations));

    internal Node BuildInvite() => Ui.Screen(
        "Invite players",
        SearchField(GuildLists.Invitable),
        guildPlayersInvList,
        ListFoot("Tap a player to send an invitation", "Withdraw all", ResetInvitations));

    internal Node BuildApplications() => Ui.Screen(
        "Applications",
        Banner(GuildPictures.Gate, "Who is knocking at the gate?"),
        SearchField(GuildLists.Applications),
        guildAppList,
        ListFoot("Tap a player to accept them", "Reject all", ResetApplications));

    static Row ListFoot(string hint, string resetCaption, Action reset) => Ui.Row(
        Ui.Text(hint, TextStyles.Note).Grow(),
        Ui.Plain(resetCaption, Icons.Delete).Compact().Wide(380).Named("resetButton").Does(reset));

    IEnumerable<Node> BuildDirectory() =>
    [
        Banner(GuildPictures.Gate, "Train together, slay the boss, win wars"),
        Ui.Even(
            Ui.Primary("Found a guild", Icons.Guild).Named("foundGuildBtn").Does(() => ToggleGuildCreate(true)),
            Ui.Plain("Invitations", Icons.Mail).Opens("invitations")),
        SearchField(GuildLists.Directory),
        guildsMainList,
    ];

    InputField SearchField(string category) =>
        SourceOf(category).Search.With(input => input.onValueChanged.AddListener(text => Search(category, text)));
}
