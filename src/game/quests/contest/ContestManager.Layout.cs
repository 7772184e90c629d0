/*
 * Builds the contest list, ranking and puzzle screens, and holds the widgets that the answers from
 * the server later fill. A tap on a card goes through GetContest to the ranking screen, whose
 * button leads on to the puzzle screen. ShowHeading sets the ranking screen's title, pictures and
 * text, first when a contest is asked for and again when its answer arrives.
 */
namespace Quelt;

public sealed partial class ContestManager
{
    readonly Label contestTitle = Ui.Title("Contest");
    readonly Image contestToken = Ui.Icon(null, 180).At(Anchor.Center, 0, 14).Bobbing(6);
    readonly Image contestScene = new() { Fit = ImageFit.Cover };
    readonly Label description = Ui.Text("", TextStyles.Centered with { Size = 32 });
    readonly PagedList rankingContainer = new(Icons.Contest, "Nobody is ranked in this contest");
    readonly PlayerContestButton playerInfo = new PlayerContestButton().Holding(new Image(Skins.GoldFrame)).Hidden();
    readonly GameButton puzzleBtn = Ui.Primary("Daily puzzle", Icons.Puzzle).Hidden();

    /// <summary>
    /// Built on first use, because a field initializer cannot refer to the instance method
    /// ReportSolve. Later uses get the same board, so a game in progress is kept.
    /// </summary>
    PuzzleBoard Board => field ??= new(PuzzleRules.Contest, ReportSolve);

    PuzzlePage Page => field ??= new(Board, SkipPuzzle);

    internal Node BuildContestsScreen() => Ui.Screen(
        "Contests",
        Ui.Illustration(QuestPictures.Fair, Ui.Plate(Ui.Centered("Every season has its contest")).At(Anchor.Bottom, 0, 20)).Grow(),
        Ui.Grid(2, ContestKind.All.Select(Card)));

    internal Node BuildRankingScreen()
    {
        var about = MenuManager.Instance.contestLayoutElem.Holding(new ScrollView(new Column(
            Ui.Illustration(contestScene, contestToken).Grow().With(scene => scene.MinHeight = 250),
            description.Inset((Measures.WideGap, 14)))
        {
            Background = Skins.Panel,
        }));
        return Ui.Screen(contestTitle, about, rankingContainer.Grow(7), playerInfo, puzzleBtn.Does(OpenPuzzle))
            .WithActions(new FoldButton("contest", about));
    }

    internal Node BuildPuzzleScreen() => Ui.Screen("Contest puzzle", Page);

    Button Card(ContestKind kind)
    {
        var words = new Column(
            Ui.Text(kind.Title, TextStyles.Heading with { Size = 40 }),
            Ui.Text(kind.Season, TextStyles.Subtitle with { Size = 30 })) { Justify = Justify.Center };
        return new Button(Ui.Row(Ui.Icon(kind.Token, 136), words.Grow())).Padded(Measures.Gap).Tall(190).Styled(Surface.Row)
            .Named($"contest_{kind.Name}").Does(() => GetContest(kind.Name));
    }

    void ShowHeading(string name, string text)
    {
        // An unknown name gets a copy of Easter titled "Contest". The copy keeps the name
        // "easter", so the Scene lookup below still finds a picture.
        var kind = ContestKind.Of(name);
        (contestTitle.Text, contestToken.Picture, description.Text) = (kind.Title, kind.Token, text);
        contestScene.Picture = kind.Scene;
    }
}
