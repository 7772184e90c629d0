namespace Quelt;

public sealed partial class TopUpManager
{
    const float KingLine = 56;

    static readonly TextStyle KingStyle = TextStyles.Body with
    {
        Size = 32, Weight = FontWeight.SemiBold, LineHeight = KingLine / 32, VerticalAlign = VerticalAlign.Bottom,
    };

    // One for each line of the benefits, in their order.
    static readonly Picture[] BenefitIcons =
        [Icons.Energy, Icons.Gold, Icons.Defence, Icons.Ruins, Icons.Rewards, Icons.Gem, Icons.Customization];

    readonly Bar energyBar = new(Skins.GoldFill, 64);
    readonly GameButton energyBuy = Ui.Gem("Fill up", Icons.Energy).Priced(Icons.Gem);
    readonly Button widgetEnergy = new Button().Hidden();
    readonly Label widgetEnergyPrice = Ui.Value("0");
    readonly GoldOffer gold1 = new(1, TopUpGold), gold2 = new(2, TopUpGold), gold3 = new(3, TopUpGold);
    readonly GoldOffer gold4 = new(4, TopUpGold), gold5 = new(5, TopUpGold), gold6 = new(6, TopUpGold);
    readonly Label kingText = Ui.Text("", KingStyle);

    Label energyBuyPrice => energyBuy.Price;

    internal Node BuildEnergyScreen() => Ui.Screen(
        Ui.Title().Localized("ENERGY"),
        Ui.Illustration(
            EconomyPictures.Spring,
            new Node(Motion.Sunburst(Palette.Primary.Light.WithAlpha(0.55f), 640), Ui.Icon(Icons.Energy, 300).Bobbing(18))
                .Sized(300).At(Anchor.Center, 0, 110)).Grow(),
        Ui.Panel(
            Ui.Row(Ui.Icon(Icons.Energy, 80), energyBar.Grow()),
            Ui.Centered("Every fight takes energy. It comes back by itself, but a sip from the spring restores it at once."),
            Ui.Note("One gem fills up to 100 energy.")),
        energyBuy.Does(TopUpEnergy));

    /// <summary>The king's one-tap refill, which stands in the header.</summary>
    internal Button BuildEnergyWidget() => widgetEnergy
        .Holding(new Row(Ui.Icon(Icons.Energy, 50), widgetEnergyPrice, Ui.Icon(Icons.Gem, 40))
        {
            Gap = 6, Justify = Justify.Center,
        })
        .Sized(190, 80).Styled(Surface.WellPill).Does(TopUpEnergyFast);

    internal Node BuildGoldScreen() => Ui.Screen(
        Ui.Title().Localized("GOLD"),
        new Grid(2, gold1, gold2, gold3, gold4, gold5, gold6) { Gap = Measures.Gap, FillsHeight = true }.Grow());

    internal Node BuildKingScreen() => Ui.Screen(
        "King",
        Ui.Illustration(new Image(EconomyPictures.King).Sized(1020, 720).FloatAt(Anchor.Top)).Grow(),
        new Node(
            Ui.Icon(Icons.King, 64).At(Anchor.TopLeft, 8, 4),
            new Column([Ui.Divider().Inset((0, (KingLine - 24) / 2)), BenefitLine(Icons.Sparkles, null), .. BenefitLines()])
                .At(Anchor.BottomEdge),
            kingText.Inset(new(Left: 88)))
        {
            Background = Skins.Popup, Padding = (32, 26),
        },
        Ui.Primary("Premium shop", Icons.Premium).Opens("premium"));

    static IEnumerable<Node> BenefitLines() => BenefitIcons.Select(icon => BenefitLine(icon, Skins.Well));

    /// <summary>What lies beneath one line of the king's text.</summary>
    static Node BenefitLine(Picture icon, Skin? plate) =>
        new Node(new Node { Background = plate, Margin = (0, 1) }, Ui.Icon(icon, 50).At(Anchor.Left, 16)).Tall(KingLine);
}
