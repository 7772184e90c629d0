/*
 * Lays out the survival panel with its description, entrances, countdown and two buttons, of which
 * UpdateSurvival shows one at a time.
 */
namespace Quelt;

public sealed partial class SurvivalManager
{
    readonly SurvivalTimeReset survivalTimeReset = new(Ui.Value());
    readonly Label description = Ui.Centered(), survEntries = Ui.Value();
    readonly GameButton startSurvBtn = Ui.Primary("Enter", Icons.Survival).Priced(Icons.Gem);
    readonly GameButton claimSurvBtn = Ui.Confirm("Claim your reward", Icons.Gift).Hidden();

    /// <summary>
    /// The price label belongs to the start button, so it is hidden with it.
    /// </summary>
    Label survCost => startSurvBtn.Price;

    internal Node BuildSurvivalScreen() => Ui.Screen(
        "Survival",
        Ui.Illustration(Banners.Pit, OwnLook.Figure().Sized(360, 420).At(Anchor.Bottom, -270, 40)).Grow(),
        Ui.Panel(Ui.Scroll(new Node(description) { MinHeight = 280 })).Tall(330),
        Ui.Even(Ui.Chip(Icons.Survival, survEntries), Ui.Chip(Icons.Hourglass, survivalTimeReset.timeText)),
        Ui.Even(startSurvBtn.Does(StartSurvival), claimSurvBtn.Does(ClaimSurvival)));
}
