/*
 * Builds the free gems screen and the rating popup. The nodes that change later are fields, so
 * other methods can update them in place, while the fixed ones are made inside the build methods.
 * Buttons and the code field only pass the player's action on to handlers such as SendReferralCode
 * and UpdateRateStars.
 */
namespace Quelt;

public sealed partial class MenuManager
{
    static readonly Picture rateStarOn = Marks.Star, rateStarOff = EconomyPictures.StarOff;
    static readonly Skin InvitationCard = Skins.Slot(Palette.Gem.Dark, 0.55f);

    internal readonly Popup ratePopup = new("Do you like Thalvor?");

    readonly Label referralCode = Ui.Text("", TextStyles.Centered with { Weight = FontWeight.Bold });
    /// <summary>
    /// Letters are turned into capitals as they are typed, so a code reads the same whichever case
    /// the player uses.
    /// </summary>
    readonly InputField referralInput =
        Ui.Field("A friend's code").With(field => field.CharacterFilter = key => char.ToUpperInvariant(key));
    /// <summary>
    /// Despite its name this is a panel within the screen's own column, between the invitation and
    /// the buttons, and it starts hidden.
    /// </summary>
    readonly Column FreeGemsInputPopup = Ui.Panel().Padded(Measures.Gap).Hidden();
    readonly PagedList refList = new(Icons.FreeGems, "Nobody has used your code yet");
    /// <summary>
    /// Two separate badges, since each sits on its own button and can be shown without the other.
    /// </summary>
    readonly Image gemsDiscord = GemBadge(), gemsRate = GemBadge();
    readonly Image[] rateStar = [.. Enumerable.Range(0, Stars).Select(_ => Ui.Icon(rateStarOff, 120))];
    readonly GameButton ratePopupButton = Ui.Confirm("");

    internal Node BuildFreeGemsScreen()
    {
        // Submitting the field takes the same path as pressing Redeem.
        referralInput.onSubmit.AddListener(_ => SendReferralCode());
        return Ui.Screen(
            "Free gems",
            BuildInvitation(),
            FreeGemsInputPopup.Holding(
                Ui.Row(referralInput.Grow(), Ui.Gem("Redeem").Compact().Wide(260).Named("sendCode").Does(SendReferralCode))),
            Ui.Even(
                Ui.Plain("Join Discord", Icons.Chat).Named("joinDiscord").Holding(gemsDiscord).Does(JoinChatServer),
                Ui.Plain("", Marks.Star).Localized("RATE_GAME").Named("rateGame").Holding(gemsRate)
                    .Does(() => OnClickGemsButton("rate"))),
            Ui.Section(Icons.Guild, Ui.Heading("Invited friends"), refList).Grow());
    }

    Row BuildInvitation() => new(
        Ui.Radiant(Ui.Icon(Icons.FreeGems, 270), Palette.Gem.Light.WithAlpha(0.7f)).Sized(380),
        Ui.Column(
            Ui.Well(referralCode).Padded(Measures.Gap),
            Ui.Text("A friend who enters your ID\ngets 50 gems.", TextStyles.Centered with { Size = 32 }),
            Ui.Primary("Share", Marks.Send).Tall(100).Named("shareCode").Does(ShareReferralCode)).Grow())
    {
        Background = InvitationCard, Padding = Measures.WideGap, Gap = Measures.Gap,
    };

    /// <summary>
    /// Stars count from 1 for the handler: the first image has index 0 and passes 1. Closing goes
    /// through ToggleRatePopup.
    /// </summary>
    internal Popup BuildRatePopup() => ratePopup.Closable(() => ToggleRatePopup(false)).Showing(
        Ui.Note("Tap a star to tell us."),
        Ui.CenteredRow(rateStar.Select((star, index) =>
            new Button(star).Sized(136).Styled(Surface.Bare).Named("star").Does(() => UpdateRateStars(index + 1)))),
        ratePopupButton.Does(SendGameRate));

    static Image GemBadge() => Ui.Icon(Icons.Gem, 60).FloatAt(Anchor.TopRight, 8, 14).Hidden();
}
