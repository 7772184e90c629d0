/*
 * Declares the controls of the character sheet and its stat-points popup and arranges them.
 * BuildSheetScreen places the fact lists and mastery rows over two buttons, one of which opens the
 * popup. BuildStatsPopup places the attribute rows and the reset button. The controls start
 * without the hero's values; RefreshCharInfo and ToggleStatsPopup fill them later.
 */
namespace Quelt;

public sealed partial class StatsManager
{
    internal readonly Popup statsPopup = new("Attributes");

    readonly FactList charInfo = new(), charInfoTrivia = new();
    readonly MasteryRow swordMastery = new("Sword Mastery", ItemPictures.All["Sword_Knight"]);
    readonly MasteryRow axeMastery = new("Axe Mastery", ItemPictures.All["Axe_Battle"]);
    readonly MasteryRow distanceMastery = new("Distance Mastery", ItemPictures.All["Bow_Elven"]);
    readonly MasteryRow shieldMastery = new("Shield Mastery", ItemPictures.All["Shield_Kite"]);
    readonly MasteryRow magicMastery = new("Magic Mastery", ItemPictures.All["Staff_Arcane"]);
    readonly GameButton statPointsBtn = Ui.Primary("Stat points", Icons.Stats);
    readonly Image unspentBadge = Ui.Badge();

    readonly Label statsTextPopup = Ui.Text("", TextStyles.Centered with { Size = 44, Color = Palette.Gold });
    /// <summary>
    /// The first argument must equal a StatSpending type, because the row picks its buttons by it;
    /// "str" finds the amounts 1, 10, 100 and 1000, and an unknown type would find none.
    /// </summary>
    readonly AttributeRow strength = new("str", Icons.Attack, "Strength", "+2 melee attack, +5 health");
    readonly AttributeRow stamina = new("sta", Icons.Health, "Stamina", "+10 health, +1 defence");
    readonly AttributeRow dexterity = new("dex", Icons.Speed, "Dexterity", "+3 ranged attack, +0.01% luck and critical damage");
    readonly AttributeRow intelligence = new("int", Icons.Book, "Intelligence", "+4 magical attack");
    readonly GameButton resetStatsBtn = Ui.Plain("Reset", Marks.Refresh).Priced(Icons.Gem);

    /// <summary>
    /// The price label belongs to the reset button, so writing the cost here changes the button
    /// itself.
    /// </summary>
    Label resetCost => resetStatsBtn.Price;

    internal Node BuildSheetScreen() => Ui.Screen(
        "Character",
        Ui.Scroll(Ui.Column(
            Ui.Row(
                Ui.Illustration(Banners.Chamber, OwnLook.Figure().Sized(400, 478).At(Anchor.Bottom, 0, 66)).Sized(460, 636),
                Ui.Panel(charInfo).Padded(18).With(panel => panel.MinHeight = 636).Grow()),
            new Column(swordMastery, axeMastery, distanceMastery, shieldMastery, magicMastery) { Gap = 8 },
            Ui.Section(Icons.Scroll, Ui.Heading("Chronicle"), charInfoTrivia))),
        Ui.Even(
            Ui.Plain("", Icons.Customization).Localized("CUSTOMIZATION").Named("appearanceBtn").Opens("customization"),
            statPointsBtn.Holding(unspentBadge).Does(() => ToggleStatsPopup(true))));

    internal Popup BuildStatsPopup()
    {
        // Dropping the stored answer along with closing the popup keeps one session's values from
        // filling the popup in the next.
        Session.OnEnd(() => (statsPopup.Active, lastCharInfo) = (false, null));
        return statsPopup.Closable().Showing(
            statsTextPopup, Ui.Column(strength, stamina, dexterity, intelligence), resetStatsBtn.Does(ResetStatPoints));
    }
}
