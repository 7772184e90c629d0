/*
 * Declares the controls of the battle screen and of the auto-fight popup, and builds both.
 * SetStatus shows one of the win, lose and draw buttons with the caption of the outcome, while
 * Tally writes autoFightTxt and picks among the three result images. The buttons lead back at
 * first, but Clear sets the win button's action again before a fight. Auto-fight is switched on
 * from the screen and off from the popup, both through ToggleAutoFight.
 */
namespace Quelt;

public sealed partial class FightManager
{
    internal readonly Popup autoFightPopup = new("Auto-fight");

    readonly Label title = Ui.Text("", TextStyles.Title with { Size = 52 });
    readonly BattleScene battleScene = new();
    readonly ScrollView logsScroll = Ui.Scroll(Ui.Text("", TextStyles.Prose).Named(nameof(logs)));
    readonly GameButton winButton = Ui.Confirm("", Icons.Trophy).Hidden();
    readonly GameButton loseButtons = Ui.Danger("", Icons.Skull).Hidden();
    readonly GameButton drawButton = Ui.Plain(" ");
    readonly GameButton autoButton = Ui.Primary("Auto-fight", Icons.Auto).Hidden();
    readonly Label autoFightTxt = Ui.Text("", TextStyles.Centered with { Weight = FontWeight.SemiBold, LineHeight = 1.5f });
    /// <summary>
    /// These share one place in the popup, so FightResultAnimation hides all three before it shows
    /// one.
    /// </summary>
    readonly Image imageWin = Ui.Icon(Icons.Trophy, 220), imageLose = Ui.Icon(Icons.Skull, 220);
    readonly Image imageDraw = Ui.Icon(Icons.Fight, 220);
    readonly MonsterFigure autoFightFoe = new MonsterFigure { Mirrored = true }.Sized(330).At(Anchor.BottomRight, 30, -30);

    /// <summary>
    /// The cast holds only while logsScroll is built around a Label.
    /// </summary>
    Label logs => (Label)logsScroll.Content;

    internal Node BuildBattleScreen() => Ui.Screen(
        title,
        SettingsManager.Instance.fightAnimations.Holding(battleScene).Tall(820),
        FightLog.Around(logsScroll),
        Ui.Even(
            autoButton.Does(() => ToggleAutoFight(true)),
            winButton.Does(Menu.BackPressed),
            loseButtons.Does(Menu.BackPressed),
            drawButton.Does(Menu.BackPressed)));

    // Its screen is not left while it runs; where something else moves the player on, it stops.
    internal Popup BuildAutoFightPopup() => autoFightPopup.ClosedBy(() => ToggleAutoFight(false)).Showing(
        Ui.Illustration(
            Backdrops.Wilds,
            Ui.Radiant(new Node(imageWin, imageLose, imageDraw), Palette.Gold.WithAlpha(0.6f)).Sized(340).At(Anchor.Left, 50),
            autoFightFoe)
            .Tall(320),
        Ui.Well(autoFightTxt),
        Ui.Danger("Stop").Named("stopAutoFight").Does(() => ToggleAutoFight(false)));
}
