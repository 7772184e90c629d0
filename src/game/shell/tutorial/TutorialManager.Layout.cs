namespace Quelt;

public sealed partial class TutorialManager
{
    // Where the bubble's top and the guide's pivot stand on the canvas while their positions are zero.
    const float BubbleTop = 1156, GuideX = 213, GuideY = 1944;
    const float BubbleHeight = 270, TailSize = 64, LeaningRoom = 370;

    readonly List<Highlight> stepsArray = [];
    readonly Node tutorialObject = new() { Active = false, BlocksPointer = true };
    readonly Spotlight firstBgDimm;
    readonly Node firstFrameDimm = new();

    // Turned about this pivot, he leans in from the left edge with his head beside the bubble.
    readonly Node npcObject = new(new Image(GuidePictures.Herald)) { Width = 440, Height = 560, Pivot = new(0.825f, 0.2f) };

    readonly Node popup = new() { Anchor = Anchor.TopEdge, Height = BubbleHeight, Background = Skins.Paper, Padding = (38, 16) };
    readonly TextAnimator popupText = new(Ui.Text("", TextStyles.Speech with { Size = 36, LineHeight = 1.25f }));
    readonly Image tailDown = Ui.Icon(Marks.Tail, TailSize), tailLeft = Ui.Icon(Marks.Tail, TailSize);
    readonly Label stepCount = Ui.Text("", TextStyles.Small with { Color = Palette.Gold });
    readonly Node buttons = new();
    readonly GameButton buttonNext = Ui.Primary("Next").Localized("NEXT");
    readonly GameButton skipTutorial = Ui.Plain("Skip").Localized("SKIP").Compact();
    readonly GameButton guestInfo = Ui.Plain("Playing as a guest", Icons.Guest).Compact();

    public TutorialManager() => firstBgDimm = new(() => stepsArray.Find(step => step.Active)?.Area ?? default);

    internal Node BuildTutorial()
    {
        stepsArray.AddRange(BuildHighlights());
        return tutorialObject.Holding(
            firstBgDimm, firstFrameDimm.Holding(stepsArray), BuildGuide(), BuildBubble(), BuildButtons());
    }

    static IEnumerable<Highlight> BuildHighlights()
    {
        var header = StatsManager.Instance;
        var start = MenuManager.Instance.PanelOf("start").Descendants().ToList();
        return
        [
            new(header.avatarButton), new(header.hpButton), new(header.expButton), new(header.rankingButton),
            new(header.energyButton), new(header.gemsButton), new(header.goldButton),
            WaysTo("fight"), WaysTo("quests", "tasks"), WaysTo("inventory", "blacksmith"), WaysTo("shop", "guild"),
            WaysTo("contest", "boss"), WaysTo("chests", "training"), WaysTo("rewards", "settings"),
        ];

        // The last of a name is the tile; the guest's shortcut to the settings comes before it.
        Highlight WaysTo(params string[] screens) =>
            new([.. screens.Select(screen => start.Last(node => node.Name == Leading.NameOfWayTo(screen)))]);
    }

    Node BuildGuide() => new Node(npcObject.At(Anchor.TopLeft)).Inset(new(GuideX, GuideY));

    Node BuildBubble() => popup.Holding(
        popupText.label,
        tailDown,
        tailLeft.FloatAt(Anchor.Left, -57).With(tail => tail.Rotation = -90),
        new Node(stepCount) { Background = Skins.Medallion }.Sized(150, 58).FloatAt(Anchor.TopRight, -36, 40));

    // The next button's position is that of its middle, hence the margin of half its width.
    Node BuildButtons() => buttons.Holding(
        Ui.Row(guestInfo.Wide(470).Does(GetGuestInfo), Ui.Spacer(), skipTutorial.Wide(290).Does(() => SkipTutorial(emit: true)))
            .At(Anchor.TopEdge).Inset((Measures.Margin, Measures.HeaderHeight + 40)),
        buttonNext.Sized(260, 100).At(Anchor.BottomRight).Inset(new(Right: -130, Bottom: 34)).Does(NextStep));

    /// <summary>Points the bubble at the guide, and makes room for him when he leans in beside it.</summary>
    void ShapeBubble(TutorialPose pose)
    {
        var leans = pose.Lean != 0;
        popup.Margin = new(leans ? LeaningRoom : Measures.Margin, BubbleTop, Measures.Margin);
        (tailLeft.Active, tailDown.Active) = (leans, !leans);
        tailDown.FloatAt(Anchor.BottomLeft, pose.Guide.X + 220, -57);
        stepCount.Text = $"{currentStep + 1} / {stepsArray.Count}";
    }
}
