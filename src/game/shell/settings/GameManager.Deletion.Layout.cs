/*
 * Lays out the two steps of deleting an account: a popup that counts down, then one that asks for
 * the last time. Cancelling or closing either sends nothing; only the button named deleteForever
 * passes confirm: true.
 */
namespace Quelt;

public sealed partial class GameManager
{
    internal readonly Popup deleteAccCountPopup1 = new Popup().Localized("DELETE_ACC");
    internal readonly Popup deleteAccCountPopup2 = new Popup().Localized("DELETE_ACC");

    readonly Label deleteAccCountTxtPopup = Ui.Text("", TextStyles.Title with { Size = 130 });

    /// <summary>
    /// Closing has to go through HideDelAccPopup, which also stops the countdown. Were the first
    /// popup merely hidden, the routine would run on and open the second.
    /// </summary>
    internal IEnumerable<Node> BuildPopups() =>
    [
        deleteAccCountPopup1.ClosedBy(HideDelAccPopup).Showing(
            new Node(deleteAccCountTxtPopup) { Background = Skins.Medallion }.Sized(260),
            Ui.Centered("Your hero, with all items, pets, gold and gems, would be gone for good."),
            Ui.Note("Take a moment to think it over. We will ask once more."),
            Ui.Primary("").Localized("CANCEL").Wide(420).Does(() => StopDeleteCountdown(confirm: false))),
        deleteAccCountPopup2.ClosedBy(HideDelAccPopup).Showing(
            Ui.Icon(Icons.Skull, 240),
            Ui.Centered("Delete your account for ever?\n<color=red>This cannot be undone.</color>"),
            Ui.Even(
                Ui.Plain("").Localized("CANCEL").Does(HideDelAccPopup),
                Ui.Danger("Delete", Icons.Delete).Named("deleteForever").Does(() => StopDeleteCountdown(confirm: true)))),
    ];
}
