/*
 * Holds the controls of the ruins screen and lays them out: the scene, a chip each for the entries
 * and the reset time, and a row of buttons. The buttons start hidden, and UpdateRuins decides
 * which of them appear. The cost labels belong to the buttons, so a new cost is written straight
 * onto them.
 */
namespace Quelt;

public sealed partial class TasksManager
{
    readonly RuinScene ruinScene = new();
    readonly GameButton exploreRuinsBtn = Ui.Primary("Explore", Icons.Ruins).Priced(Icons.Gold).Hidden();
    readonly GameButton bonusExploreRuinsBtn = Ui.Gem("Bonus explore", Icons.Ruins).Priced(Icons.Gem).Hidden();
    readonly GameButton skipRuinsBtn = Ui.Gem("Skip", Icons.Speed).Priced(Icons.Gem).Hidden();
    readonly GameButton cancelRuinsBtn = Ui.Danger("Cancel").Hidden();
    readonly GameButton claimRuinsBtn = Ui.Confirm("Claim", Icons.Chests).Hidden();
    readonly Label ruinEntries = Ui.Value();
    readonly RuinTimeReset ruinTimeReset = new(Ui.Value());

    Label ruinsCost => exploreRuinsBtn.Price;
    Label bonusRuinsCost => bonusExploreRuinsBtn.Price;
    Label skipRuinsCost => skipRuinsBtn.Price;

    /// <summary>
    /// Made at first use, since a field initializer can't refer to the scene, the buttons or
    /// UpdateSkipCost of the same instance. Progressed passes the share of the exploration on to
    /// the scene.
    /// </summary>
    RuinTime ruinTime => field ??= new(ruinScene.timeText, UpdateSkipCost, cancelRuinsBtn, skipRuinsBtn, claimRuinsBtn)
    {
        Progressed = ruinScene.ShowProgress,
    };

    internal Node BuildRuinsScreen() => Ui.Screen(
        "Ruins",
        ruinScene.Grow(),
        Ui.Even(Ui.Chip(Icons.Ruins, ruinEntries), Ui.Chip(Icons.Hourglass, ruinTimeReset.timeText)),
        Ui.Even(
            exploreRuinsBtn.Does(EnterRuins),
            bonusExploreRuinsBtn.Does(EnterRuinsGems),
            cancelRuinsBtn.Does(CancelRuins),
            skipRuinsBtn.Does(SkipRuins),
            claimRuinsBtn.Does(ClaimRuins)).Tall(Measures.ButtonHeight));
}
