/*
 * Builds the header: the portrait, a line with nickname and trophies, the health and experience
 * bars, and the purses for energy, gems and gold. Labels, bars and icons are fields because
 * ParseStats and the setters write to them long after BuildHeader has placed them. Gauge gives
 * bars and purses their common shape, and the buttons name the screen they open.
 */
namespace Quelt;

public sealed partial class StatsManager
{
    const float HeaderLine = 80;

    // The header overshoots when it slides in; this much more of it lies above the edge of the screen.
    const float Hem = 60;

    /// <summary>
    /// ParseStats swaps these, showing the paragon icon as soon as the paragon level is above 0.
    /// </summary>
    static readonly Picture normalLevelIcon = Icons.Level, paragonLevelIcon = Icons.Paragon;

    public readonly Button avatarButton = new(), rankingButton = new(), hpButton = new(), expButton = new();
    public readonly Button energyButton = new(), gemsButton = new(), goldButton = new();

    readonly HeroPortrait portrait = new();
    /// <summary>
    /// Rich text is off because players choose their names, and tags in one would be read as
    /// markup. The label is also where the name is kept: GetNickname reads it back.
    /// </summary>
    readonly Label nickname = Ui.Text("", TextStyles.Heading with { Size = 52, Color = Palette.Text, Rich = false });
    readonly Label trophies = Ui.Text("0", TextStyles.Value with { Size = 38, Color = Palette.Gold });
    readonly Label level = Ui.Text("1", TextStyles.Small with { Size = 32 });
    readonly Label energyTxt = Purse(), gemsTxt = Purse(), goldTxt = Purse();
    readonly Bar hpBar = new(Skins.HealthFill, 42), expBar = new(Skins.ExperienceFill, 42);
    readonly Image levelIcon = new(normalLevelIcon);
    readonly Image notificationIcon = Ui.Badge().FloatAt(Anchor.TopRight).Sized(44);

    internal Node BuildHeader() => new Node(
        new Image(Skins.Chrome).Inset(new(Top: -Hem)),
        new Image(Skins.GoldLine).Tall(4).At(Anchor.BottomEdge),
        new Column(Ui.Row(BuildPortrait(), new Column(BuildNameLine(), BuildBars()).Grow()), BuildPurses()) { Gap = 4 }
            .Padded(new(Measures.WideGap, 8, Measures.WideGap)))
    {
        Height = Measures.HeaderHeight, BlocksPointer = true,
    };

    static Label Purse() => Ui.Text("0", TextStyles.Value with { Align = TextAlign.Center });

    // The picture overlaps the round end of what it stands for.
    static Button Gauge(Button button, Node picture, Node gauge) =>
        button.Holding(new Node(gauge.Inset(new(Left: 30)), picture.At(Anchor.Left))).Tall(HeaderLine).Styled(Surface.Bare);

    /// <summary>
    /// The gauge starts at 30 and the icon is 66 wide, so it covers the first 36 of the pill; the
    /// left padding of 38 keeps the amount clear of it.
    /// </summary>
    static Button Currency(Button button, Picture icon, Label amount) => Gauge(
        button,
        Ui.Icon(icon, 66),
        new Row(amount.Grow(), PlusSign())
        {
            Background = Skins.WellPill, Height = 60, Padding = new(Left: 38, Right: 4),
        });

    static Node PlusSign() =>
        new Node(Ui.Icon(Marks.Plus, 30)) { Background = Surface.RoundConfirm[Surface.Look.Normal] }.Sized(52);

    /// <summary>
    /// Two header lines, 160, so that the portrait matches the name line and the bars beside it.
    /// </summary>
    Button BuildPortrait() => avatarButton.Holding(portrait.Inset(9)).Sized(2 * HeaderLine)
        .Styled(Surface.From(Skins.Medallion)).Opens("customization");

    Row BuildNameLine() => Ui.Row(
        rankingButton.Holding(Ui.Row(nickname.Grow(), Ui.Amount(Icons.Trophy, trophies)).Padded((8, 0)))
            .Grow().Tall(HeaderLine).Styled(Surface.Bare).Opens("ranking"),
        TopUpManager.Instance.BuildEnergyWidget());

    /// <summary>
    /// Here the pictures overlap the bars on purpose: 68 - 30 - 30 and 76 - 30 - 38 both leave 8.
    /// The badge for unspent stat points sits on the button that opens the stats.
    /// </summary>
    Row BuildBars() => Ui.Even(
        Gauge(hpButton, Ui.Icon(Icons.Health, 68), hpBar.Padded(new(Left: 30))).Opens("shaman"),
        Gauge(expButton, new Node(levelIcon, level.Inset((8, 0))).Sized(76), expBar.Padded(new(Left: 38)))
            .Holding(notificationIcon).Opens("stats"));

    Row BuildPurses() => Ui.Even(
        Currency(energyButton, Icons.Energy, energyTxt).Opens("energy"),
        Currency(gemsButton, Icons.Gem, gemsTxt).Opens("premium"),
        Currency(goldButton, Icons.Gold, goldTxt).Opens("gold"));
}
