/*
 * Declares the five step views, the exploration clock and the buttons of the quest screen, and
 * arranges them. All views share one place, and ShowOnly makes at most one of them active. The
 * buttons lead to ShowNextQuest and ExploreQuest, while ParseQuest decides what is visible.
 */
namespace Quelt;

public sealed partial class QuestsManager
{
    readonly QuestView introductionView = new(Ui.Illustration(QuestPictures.Gate, Hero(-250)).Grow());
    readonly QuestView textView = new(Ui.Illustration(QuestPictures.Tale).Grow());
    readonly QuestView normalView = new(Ui.Illustration(Backdrops.Wilds, Hero(0)).Grow());
    readonly QuestView puzzleView = QuestView.Beside(Ui.Illustration(QuestPictures.Tale).Wide(330));
    readonly QuestView exploreView = new();
    readonly Row exploreClock = Ui.Chip(Icons.Hourglass, Ui.Text("", TextStyles.Value with { Size = 52 }).Named("exploreTime"));
    readonly GameButton questPrevBtn = Ui.Plain("Previous", Marks.Back).Hidden();
    readonly GameButton questNextBtn = Ui.Primary("Next", Marks.Forward).Hidden();
    readonly GameButton exploreEnterBtn = Ui.Primary("", Icons.Ruins).Hidden();

    /// <summary>
    /// Created on first use, since a field initializer could not hand over the instance method
    /// ReportSolve.
    /// </summary>
    PuzzleBoard Board => field ??= new(PuzzleRules.Quest, ReportSolve);

    /// <summary>
    /// Single throws unless the chip has exactly one label among its direct children, so a second
    /// label there would break the clock.
    /// </summary>
    QuestTime exploreTime => field ??= new(exploreClock.Children.OfType<Label>().Single(), RefreshQuest);

    QuestView[] Views => [introductionView, textView, normalView, puzzleView, exploreView];

    internal Node BuildQuestsScreen()
    {
        Session.OnEnd(ForgetQuest);
        puzzleView.Add(Board);
        exploreView.Insert(0, Ui.Illustration(QuestPictures.Cave, Hero(-300), exploreClock.At(Anchor.Top, 0, -24)).Grow());
        return Ui.Screen(
            "Quests",
            new Node(Views).Grow(),
            Ui.Even(
                questPrevBtn.Does(() => ShowNextQuest(previous: true)),
                exploreEnterBtn.Does(ExploreQuest),
                questNextBtn.Does(() => ShowNextQuest(previous: false))).Tall(Measures.ButtonHeight));
    }

    static HeroFigure Hero(float x) => OwnLook.Figure().Sized(330, 400).At(Anchor.Bottom, x, 30);

    void ShowOnly(QuestView? shown)
    {
        // Null equals none of the views, so it hides them all.
        foreach (var view in Views) view.Active = view == shown;
    }

    /// <summary>
    /// A waiting reward takes precedence over the opening caption. RewardWaits reads currentQuest,
    /// which must be set before this runs.
    /// </summary>
    void DressNextButton(bool opensStory) => (questNextBtn.Caption.Text, questNextBtn.Icon.Picture, questNextBtn.Surface) =
        RewardWaits ? ("Claim", Icons.Gift, Surface.Confirm)
        : opensStory ? ("Begin the adventure", Icons.Quests, Surface.Primary)
        : ("Next", Marks.Forward, Surface.Primary);
}
