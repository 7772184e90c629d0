/*
 * Lays out the arena screen: the podium on top, the season and its links below, then one of two
 * views. The classic view holds a search field and a paged list, the match view a single button
 * that starts matchmaking. AddToPlayersList fills these fields and picks the view from the
 * server's answer.
 */
namespace Quelt;

public sealed partial class MenuManager
{
    /// <summary>
    /// The numbers are ranks, but the row below places them as 2, 1, 3, so that the first winner
    /// stands in the middle.
    /// </summary>
    readonly PodiumPlace char1Btn = new(1), char2Btn = new(2), char3Btn = new(3);
    readonly Image arenaSeasonImage = Ui.Icon(ArenaPictures.Badges[0], 112);
    readonly Label arenaSeasonTxt = Ui.Heading(), seasonTxt = Ui.Text("", TextStyles.Subtitle);
    readonly InputField arenaInput = Ui.SearchField("Search players").Prompting("SEARCH");
    readonly PagedList playersList = new PagedList(Icons.Arena, "No hero answers to that name").ReportingNoResults();
    /// <summary>
    /// The match view starts hidden, so the classic one shows until an answer arrives.
    /// </summary>
    readonly Column arenaClassicView = Ui.Column(), arenaMatchView = Ui.Panel().Hidden();

    internal Node BuildArenaScreen() => Ui.Screen(
        "Arena",
        arenaLayoutElem.Holding(Ui.Illustration(
            new Image(Backdrops.Arena) { Fit = ImageFit.Cover, Color = Palette.Muted },
            new Row(char2Btn, char1Btn, char3Btn) { Justify = Justify.Center }.At(Anchor.BottomEdge))).Tall(480),
        Ui.Row(
            arenaSeasonImage,
            new Column(arenaSeasonTxt, seasonTxt) { Justify = Justify.Center }.Grow(),
            Ui.Tile(Icons.Book, "Leagues").Sized(160, 144).Opens("arena_info"),
            Ui.Tile(Icons.History, "History").Sized(160, 144).Opens("battle_history")),
        arenaClassicView.Grow().Holding(arenaInput.With(input => input.onValueChanged.AddListener(SearchPlayers)), playersList),
        arenaMatchView.Grow().Holding(
            Ui.Even(
                new Node(OwnLook.Figure().Sized(310, 370).At(Anchor.Center)),
                new Image(ArenaPictures.Versus),
                new Node(new Node(new Image(Icons.Guest)) { Background = Skins.Medallion, Padding = 44 }
                    .Sized(280).At(Anchor.Center))).Grow(),
            Ui.Note("The arena finds you a worthy opponent."),
            Ui.Primary("Find opponent", Icons.Fight).Named("matchmaking").Does(FightManager.StartMatchmaking)))
        .WithActions(new FoldButton("arena", arenaLayoutElem));
}
