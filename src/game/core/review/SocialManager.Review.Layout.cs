/*
 * Lays out the popup that asks for a rating. "LATER" merely hides it, while "RATE_GAME" starts the
 * review through RateAndReview, which hides the popup itself.
 */
namespace Quelt;

public sealed partial class SocialManager
{
    internal readonly Popup reviewPopup = new("Enjoying Thalvor?");

    internal Node BuildReviewPopup() => reviewPopup.Showing(
        new Image(GuidePictures.Herald).Tall(440).Inset(new(Bottom: -90)),
        Ui.Well(
            Ui.CenteredRow(((float[])[84, 100, 124, 100, 84]).Select(size => Ui.Icon(Marks.Star, size))),
            Ui.Centered("A few words from you help other heroes find their way here.")),
        Ui.Even(
            Ui.Plain("").Localized("LATER").Does(() => ToggleReviewPopup(false)),
            Ui.Primary("").Localized("RATE_GAME").Named("reviewRate").Does(RateAndReview)));
}
