namespace Quelt;

public sealed partial class StatsManager
{
    const string WordsForTheWounded = "Sit down, dear. One sip of this and you will be as good as new.";
    const string WordsForTheHealthy = "Not a scratch on you! Come back when something bites.";

    readonly Label shamanWords = Ui.Text(WordsForTheWounded, TextStyles.Speech);
    readonly Bar shamanHpBar = new(Skins.HealthFill, 56);
    readonly GameButton shamanGoldBtn = Ui.Primary("", Icons.Gold), shamanEnergyBtn = Ui.Confirm("", Icons.Energy);

    internal Node BuildShamanScreen() => Ui.Screen(
        "Shaman",
        Ui.Illustration(Banners.Laboratory, Ui.Speech(shamanWords, tailAt: 0.3f).Wide(760).At(Anchor.Top, 0, -30)).Grow(),
        Ui.Panel(Ui.Row(Ui.Icon(Icons.Health, 72), shamanHpBar.Grow())),
        shamanGoldBtn.Does(() => HealShaman("gold")),
        shamanEnergyBtn.Does(() => HealShaman("energy")));
}
