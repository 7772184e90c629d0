/*
 * Builds the popup that counts down to offline fighting. Both of its buttons end in
 * StopOfflineCoroutine, where skip decides between leaving at once and going back.
 */
namespace Quelt;

public sealed partial class FightManager
{
    internal readonly Popup offlineCountPopup = new("Offline fighting");

    readonly Label offlineCountTxtPopup = Ui.Text("", TextStyles.Title with { Size = 130 });

    internal Popup BuildOfflineCountPopup()
    {
        // A session that ends in mid-countdown must cancel it, or the routine could still run out
        // and send the start request.
        Session.OnEnd(AbandonOfflineCountdown);
        return offlineCountPopup.Showing(
            new Node(offlineCountTxtPopup) { Background = Skins.Medallion }.Sized(260),
            Ui.Centered("The game is about to close, and your hero will fight on without you."),
            Ui.Note("Your reward will wait for you under Offline fighting."),
            // One above the other: the start's caption is long in several languages.
            Ui.Column(
                Ui.Primary("Go now", Icons.Offline).Localized("OFFLINE_TRAINING_START").Named("goOfflineNow").Does(() => StopOfflineCoroutine(skip: true)),
                Ui.Plain("").Localized("CANCEL").Named("cancelOffline").Does(() => StopOfflineCoroutine(skip: false))));
    }
}
