/*
 * Declares the controls of the guild war screens and arranges them into the overview, the
 * proposals, the history and the pair of replay buttons. The controls are fields because the
 * manager's other methods fill, hide and relabel them when answers arrive, while the Build methods
 * place them and attach their actions. A Build method sends no request itself.
 */
namespace Quelt;

public sealed partial class GuildWarsManager
{
    /// <summary>
    /// These stand in order of place, and ParseGuildWarsList pairs them with the winners by
    /// position. On the picture the first stands in the middle, the second on the left and the
    /// third on the right.
    /// </summary>
    readonly WinnerEmblem guild1Btn = new(), guild2Btn = new(), guild3Btn = new();
    readonly Label warsDescription = Ui.Note(), seasonTxt = Ui.Text("", TextStyles.Heading with { Align = TextAlign.Center });
    readonly InputField guildSearchInput = Ui.SearchField("Search guilds").Prompting("SEARCH");
    readonly PagedList guildsList = new PagedList(Icons.Guild, "No guild was found").ReportingNoResults();
    /// <summary>
    /// ParseGuildWarsList shows one of these two and hides the other, depending on whether the
    /// guild may look for an enemy.
    /// </summary>
    readonly Column guildWarsWindow = Ui.Column(), guildMatchWindow = Ui.Panel().Hidden();
    readonly GameButton guildWarsRequests = Ui.Primary("Proposals", Icons.Scroll).Named("to_war_proposals");

    readonly PagedList warPropList = new(Icons.GuildWar, "No guild dares to challenge you");
    readonly GameButton guildResetWarsBtn = Ui.Plain("Decline all", Icons.Delete).Compact();

    /// <summary>Holds what only the guild's leader may do with the proposals.</summary>
    readonly Node leaderActions = new Node().Hidden();

    readonly PagedList fightHistoryContainer = new(Icons.History, "Your guild has not been to war yet");

    /// <summary>
    /// PlayWarBatle relabels the first button "Leave" and disables the second when a replay has run
    /// out.
    /// </summary>
    readonly GameButton skipWarBtn = Ui.Primary("Skip", Icons.Speed), nextWarBtn = Ui.Plain("Next duel", Icons.Fight);

    /// <summary>
    /// Each change of the search text sends a request through Search, so code that sets the field
    /// itself has to do it without notifying.
    /// </summary>
    internal Node BuildOverview() => Ui.Screen(
        "Guild wars",
        Ui.Illustration(
            GuildPictures.Podium,
            guild2Btn.Sized(170).At(Anchor.Bottom, -250, 108),
            guild1Btn.Sized(200).At(Anchor.Bottom, 0, 148),
            guild3Btn.Sized(170).At(Anchor.Bottom, 250, 84)).Tall(380),
        new Column(seasonTxt, warsDescription) { Background = Skins.Panel, Padding = (Measures.WideGap, 14) },
        guildWarsWindow.Grow().Holding(guildSearchInput.With(input => input.onValueChanged.AddListener(_ => Search())), guildsList),
        guildMatchWindow.Grow().Holding(
            Ui.Illustration(GuildPictures.Field, Ui.Icon(ArenaPictures.Versus, 280).At(Anchor.Center, 0, 20)).Grow(),
            Ui.Centered("The heralds find your guild a worthy enemy."),
            Ui.Primary("Find an enemy", Icons.Fight).Named("matchmaking").Does(StartMatchmaking)),
        Ui.Even(Ui.Plain("History", Icons.History).Opens("guild_wars_history"), guildWarsRequests.Opens("war_proposals")));

    /// <summary>
    /// The button that declines everything sits inside leaderActions, so hiding that one node takes
    /// it away from players who do not lead.
    /// </summary>
    internal Node BuildProposals() => Ui.Screen(
        "War proposals",
        ListBanner.Build(GuildPictures.Camp, "A call to arms", "Challenges wait here for your answer."),
        warPropList,
        leaderActions.Holding(warPropList.ActingOnAll(guildResetWarsBtn.Does(ResetWarRequests))));

    internal Node BuildHistory() => Ui.Screen(
        "War history",
        ListBanner.Build(GuildPictures.Aftermath, "Fields of old", "Tap a war to watch it again."),
        fightHistoryContainer);

    /// <summary>They stand on the screen of the live battles.</summary>
    internal IEnumerable<Node> BuildReplayButtons() => [nextWarBtn.Grow().Does(NextWarBattle), skipWarBtn.Grow().Does(SkipWarBattle)];
}
