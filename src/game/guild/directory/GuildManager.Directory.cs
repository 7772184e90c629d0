/*
 * Asks for the five searchable lists and fills them. EnterList starts with page 0, typing runs
 * Search, and the answer reaches one of the Add methods, where Fill makes the rows and gives the
 * list a callback for its other pages. SourceOf keeps the field, method and type of each category
 * in one place, so that paging and searching address the same list. A tapped row asks for a
 * guild's card or opens a question whose yes button sends the request.
 */
using Quelt.ServerMethods;
using Quelt.Utils;

namespace Quelt;

public sealed partial class GuildManager
{
    public void AddToGuildMainList(GetGuilds info) => Fill(guildsMainList, GuildLists.Directory, info, DirectoryRow);

    public void AddToGuildList(GetGuildsList info) => Fill(guildsList, GuildLists.AllGuilds, info, DirectoryRow);

    public void AddToGuildInvList(GetGuildInvitations info) => Fill(guildInvList, GuildLists.Invitations, info, InvitationRow);

    public void AddToPlayersGuildInviteList(GetPlayersGuildInvite info) =>
        Fill(guildPlayersInvList, GuildLists.Invitable, info, InvitableRow);

    public void AddToPlayersGuildApplicationsList(GetGuildApplications info) =>
        Fill(guildAppList, GuildLists.Applications, info, ApplicationRow);

    /// <summary>A list's screen always opens on the first page, without a search.</summary>
    internal void EnterList(string category)
    {
        // Cleared first, because ChangeTab reads the text from the field, and without notifying,
        // because the listener would otherwise send a search beside the request for the first
        // page.
        SourceOf(category).Search.SetTextWithoutNotify("");
        ChangeTab(category, 0);
    }

    internal static void AskForGuildCard(string id) => Requests.Ask("get_guild_info", $$"""{"guild_id":"{{id}}"}""");

    /// <summary>The same for the kinds of card that the server tells apart: "guild_war" and "arena".</summary>
    internal static void AskForGuildCard(string id, string type) =>
        Requests.Ask("get_guild_info", $$"""{"guild_id":"{{id}}", "type":"{{type}}"}""");

    /// <summary>
    /// Stands behind "Withdraw all", for invitations the guild has sent. ResetPlayerInvitations
    /// puts the same question but stands behind "Decline all", for those the player has received.
    /// </summary>
    static void ResetInvitations() => ConfirmReset("Do you want to reset all invitations?", "guild_reset_invitations");

    static void ResetPlayerInvitations() =>
        ConfirmReset("Do you want to reset all invitations?", "guild_reset_player_invitations");

    static void ResetApplications() => ConfirmReset("Do you want to reset all applications?", "guild_reset_applications");

    static void ConfirmReset(string question, string method) =>
        Menu.Confirm("Confirm", question, () => Requests.Ask(method));

    static Button DirectoryRow(Guild guild) => new GuildButton(guild).Does(() => AskForGuildCard(guild.id));

    /// <summary>The two lists of guilds share one request and differ by its type.</summary>
    (InputField Search, string Method, string? Type) SourceOf(string category) => category switch
    {
        GuildLists.Directory => (guildMenuInput, "get_guilds", "menu"),
        GuildLists.AllGuilds => (guildInput, "get_guilds", "list"),
        GuildLists.Invitations => (guildInvitationsInput, "get_guild_invitations", null),
        GuildLists.Invitable => (guildInviteInput, "get_players_guild_invite", null),
        GuildLists.Applications => (guildApplicationsInput, "get_guild_applications", null),
        _ => throw new ArgumentOutOfRangeException(nameof(category)),
    };

    /// <summary>
    /// Takes the search text from the field, so turning pages keeps the search. Page 1 of AllGuilds
    /// with "wolf" typed sends {"type": "list", "page": 1, "search_value": "wolf"}.
    /// </summary>
    void ChangeTab(string category, int page)
    {
        var (search, method, type) = SourceOf(category);
        if (type is null) Requests.Ask(method, $$"""{"page": {{page}}, "search_value": "{{search.Text}}"}""");
        else Requests.Ask(method, $$"""{"type": "{{type}}", "page": {{page}}, "search_value": "{{search.Text}}"}""");
    }

    /// <summary>
    /// Runs at each change of the text and names no page, unlike ChangeTab. Typing "wolf" among the
    /// invitations sends {"search_value": "wolf"}, without a type.
    /// </summary>
    void Search(string category, string text)
    {
        var (_, method, type) = SourceOf(category);
        if (type is null) Requests.Ask(method, $$"""{"search_value": "{{text}}"}""");
        else Requests.Ask(method, $$"""{"search_value": "{{text}}", "type": "{{type}}"}""");
    }

    /// <summary>
    /// Select is lazy, so the rows are made when the list enumerates them. The page callback keeps
    /// the category, through which ChangeTab finds the right request again.
    /// </summary>
    void Fill<T>(PagedList list, string category, SearchPage<T> info, Func<T, Node> rowOf) =>
        list.Show(info.list.Select(rowOf), info.page, info.last_page, page => ChangeTab(category, page));

    Button InvitationRow(Guild guild) => new GuildButton(guild).Does(() =>
    {
        ToggleGuildJoin(true, guild.name);
        // All rows share one popup, so the yes button is bound at each tap to carry this row's
        // guild. OnJoined closes the question once the server reports success.
        guildJoinPopup.Yes.Does(() => Requests.Ask("join_guild", $$"""{"guild_id":"{{guild.id}}"}"""));
    });

    Button InvitableRow(Player player) => new PlayerButton().With(row => row.ShowPlayer(player)).Does(() =>
    {
        ToggleGuildInvitePlayer(true, player.nickname);
        // This question closes as soon as yes is tapped; a successful answer only shows a notice.
        AskOnYes(guildInvPlayerPopup, "invite_player_guild", player);
    });

    Button ApplicationRow(Player player)
    {
        var row = new PlayerButtonGApp();
        row.title.Text = player.nickname;
        row.info.Does(() => SocialManager.AskForPlayerCard(player.id));
        return row.Does(() =>
        {
            ToggleGuildAccept(true, player.nickname);
            // The question stays open until the server answers: OnApplicationAnswered or
            // OnApplicationError closes it.
            guildAcceptPopup.Yes.Does(() => AskAbout("accept_application", player));
        });
    }
}
