/*
 * Builds the energy, gold and king screens and the refill button of the header, and holds the
 * nodes that the Refresh methods fill in. The buy buttons lead to TopUpEnergy, TopUpEnergyFast and
 * TopUpGold, which ask the server and log the request but change no label themselves. Prices and
 * amounts are placeholders until a Refresh method writes them.
 */
namespace Quelt;

public sealed partial class TopUpManager
{
    // One for each line of the benefits, in their order.
    static readonly Picture[] BenefitIcons =
        [Icons.Energy, Icons.Gold, Icons.Defence, Icons.Ruins, Icons.Rewards, Icons.Gem, Icons.Customization];

    readonly Bar energyBar = new(Skins.GoldFill, 64);
    readonly GameButton energyBuy = Ui.Gem("Fill up", Icons.Energy).Priced(Icons.Gem);
    readonly Button widgetEnergy = new Button().Hidden();
    readonly Label widgetEnergyPrice = Ui.Value("0");
    /// <summary>
    /// The number picks the card's look and is also the variant sent to the server. It must match
    /// the field, because RefreshGoldStats fills gold3 with base3 and cost3, and its button has to
    /// buy variant 3.
    /// </summary>
    readonly GoldOffer gold1 = new(1, TopUpGold), gold2 = new(2, TopUpGold), gold3 = new(3, TopUpGold);
    readonly GoldOffer gold4 = new(4, TopUpGold), gold5 = new(5, TopUpGold), gold6 = new(6, TopUpGold);
    readonly Label kingText = Ui.Text("", TextStyles.Body with { Weight = FontWeight.Bold });

    Label energyBuyPrice => energyBuy.Price;

    /// <summary>
    /// The 100 in the note is fixed text and must agree with EnergyPerGem, from which EnergyPrice
    /// works: 250 missing energy gives 2.5, rounded up to 3 gems.
    /// </summary>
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

    /// <summary>
    /// Zip pairs benefits and icons by position and stops at the shorter list, so a benefit added
    /// without an icon would silently not appear. Both lists have seven entries.
    /// </summary>
    internal Node BuildKingScreen() => Ui.Screen(
        "King",
        Ui.Illustration(
            new Image(EconomyPictures.King).Sized(1020, 720).FloatAt(Anchor.Top),
            new Row(Ui.Icon(Icons.King, 72), kingText)
            {
                Background = Skins.Popup, Padding = new(28, 12, 40, 12), Gap = Measures.Gap, Anchor = Anchor.Bottom, Margin = 14,
            }).Grow(),
        Ui.Panel(Ui.Heading(KingBenefitsTitle), new Column(KingBenefits.Zip(BenefitIcons, BenefitLine)) { Gap = 6 })
            .With(panel => (panel.Gap, panel.Padding) = (6, new(Measures.WideGap, 12, Measures.WideGap, 20))),
        Ui.Primary("Premium shop", Icons.Premium).Opens("premium"));

    static Node BenefitLine(string text, Picture icon) =>
        new Row(Ui.Icon(icon, 54), Ui.Text(text, TextStyles.Body with { Size = 34 }).Grow())
        {
            Background = Skins.Well, Padding = (Measures.Gap, 4), Gap = Measures.Gap,
        };
}
