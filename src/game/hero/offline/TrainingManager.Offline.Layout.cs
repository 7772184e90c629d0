/*
 * Lays out two screens: the choice of offline mode with its monster list, and the offer of the
 * premium pack. The controls are fields because the other methods of TrainingManager update them
 * when responses arrive, while the Build methods only arrange them and attach the taps. The two
 * mode tabs share ChangeOfflineTrainType, told apart by the strings "free" and "premium".
 */
namespace Quelt;

public sealed partial class TrainingManager
{
    readonly InfiniteMonstersTraining monstersList = new();
    readonly Node monstersNoResults = MonsterScroll.EmptyNote();
    /// <summary>
    /// One frame is visible at a time, marking the chosen mode. The free one starts visible to
    /// agree with premiumStatus, which starts false; ChooseMode switches all three together.
    /// </summary>
    readonly Image freeTrainFrame = new(Skins.GoldFrame), premiumTrainFrame = new Image(Skins.GoldFrame).Hidden();
    /// <summary>
    /// Visible until SetPremium learns that the pack is active.
    /// </summary>
    readonly Image premiumLock = Ui.Icon(Marks.Lock, 48).FloatAt(Anchor.TopRight, -10, -10);
    readonly Label hunterDescMonstersFree = Ui.Text("", TextStyles.Subtitle);
    readonly Label hunterDescMonsters = Ui.Text("", TextStyles.Subtitle);
    /// <summary>
    /// Hidden until a response tells that a reward is waiting, through ToggleClaimOfflineFight.
    /// </summary>
    readonly GameButton claimOfflineBtn = Ui.Confirm("Claim your reward", Icons.Gift).Hidden();

    readonly Label premiumStatusTxt = Ui.Centered(), hunterDescPremium = Ui.Heading();
    readonly Label hunterDescPremiumLong = Ui.Text("", TextStyles.Centered with { Color = Palette.Gold });
    readonly GameButton buyPremiumBtn = Ui.Gem("").Localized("BUY").Priced(Icons.Gem);

    /// <summary>
    /// The price label belongs to the buy button, so writing to it changes the button itself.
    /// </summary>
    Label premiumPriceTxt => buyPremiumBtn.Price;

    internal Node BuildOfflineScreen() => Ui.Screen(
        "Offline fighting",
        Ui.Even(
            ModeTab(Icons.Offline, "Hunter", hunterDescMonstersFree, freeTrainFrame)
                .Named("freeTrainTab").Does(() => ChangeOfflineTrainType("free")),
            ModeTab(Icons.HuntingHorn, "Mighty Hunter", hunterDescMonsters, premiumTrainFrame).Holding(premiumLock)
                .Named("premiumTrainTab").Does(() => ChangeOfflineTrainType("premium"))),
        Menu.monsterSearchOff,
        new Node(monstersList, monstersNoResults).Grow(),
        Ui.Note("Beat a monster in a simulation to hunt it while you are away"),
        claimOfflineBtn.Does(ClaimOfflineTraining));

    internal Node BuildPremiumScreen() => Ui.Screen(
        "Mighty Hunter",
        Ui.Illustration(Banners.Hunt, OwnLook.Figure().Sized(400, 470).At(Anchor.Bottom, -170, 110)).Grow(),
        Ui.Panel(
            Ui.CenteredRow(Ui.Icon(Icons.HuntingHorn, 96), hunterDescPremium),
            hunterDescPremiumLong,
            Ui.Well(premiumStatusTxt)),
        buyPremiumBtn.Does(BuyPremium));

    /// <summary>
    /// The frame is laid in the button beside the row of contents, so switching its Active marks
    /// the tab without rebuilding it.
    /// </summary>
    static Button ModeTab(Picture icon, string name, Label hours, Image frame) => new Button(
        Ui.Row(Ui.Icon(icon, 96), new Column(Ui.Value(name), hours) { Justify = Justify.Center }.Grow()).Padded((20, 0)), frame)
        .Tall(150).Styled(Surface.Row);
}
