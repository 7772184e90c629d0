/*
 * Lays out the shaman's screen, with a speech bubble, the player's health and one heal button for
 * each currency; UpdateShamanButtons later puts in the prices and switches the buttons and the
 * words.
 */
namespace Quelt;

public sealed partial class StatsManager
{
    const string WordsForTheWounded = "Sit down, dear. One sip of this and you will be as good as new.";
    const string WordsForTheHealthy = "Not a scratch on you! Come back when something bites.";

    readonly Label shamanWords = Ui.Text(WordsForTheWounded, TextStyles.Speech);
    readonly Bar shamanHpBar = new(Skins.HealthFill, 56);
    // Until the prices come, the buttons say what they will do and take no taps.
    readonly GameButton shamanGoldBtn = Awaiting(Ui.Primary("Recover 100% HP for … gold", Icons.Gold));
    readonly GameButton shamanEnergyBtn = Awaiting(Ui.Confirm("Recover 100% HP for … energy", Icons.Energy));

    /// <summary>
    /// The currency passed to HealShaman becomes the end of the request's name, so it must match
    /// what the server knows.
    /// </summary>
    internal Node BuildShamanScreen() => Ui.Screen(
        "Shaman",
        Ui.Illustration(Banners.Laboratory, Ui.Speech(shamanWords, tailAt: 0.3f).Wide(760).At(Anchor.Top, 0, -30)).Grow(),
        Ui.Panel(Ui.Row(Ui.Icon(Icons.Health, 72), shamanHpBar.Grow())),
        shamanGoldBtn.Does(() => HealShaman("gold")),
        shamanEnergyBtn.Does(() => HealShaman("energy")));

    static GameButton Awaiting(GameButton button) => button.With(awaiting => awaiting.Interactable = false);
}
