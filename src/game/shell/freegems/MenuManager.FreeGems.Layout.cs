namespace Quelt;

public sealed partial class MenuManager
{
    static readonly Picture rateStarOn = Marks.Star, rateStarOff = EconomyPictures.StarOff;

    internal readonly Popup ratePopup = new("Do you like Thalvor?");

    readonly Label referralCode = Ui.Text("", TextStyles.Centered with { Weight = FontWeight.Bold });
    readonly InputField referralInput = Ui.Field("A friend's code").With(field => field.CharacterFilter = key => char.ToUpperInvariant(key));
    readonly Column FreeGemsInputPopup = Ui.Panel().Hidden();
    readonly PagedList refList = new(Icons.FreeGems, "Nobody has used your code yet");
    readonly Image gemsDiscord = GemBadge(), gemsRate = GemBadge();
    readonly Image[] rateStar = [.. Enumerable.Range(0, Stars).Select(_ => Ui.Icon(rateStarOff, 120))];
    readonly GameButton ratePopupButton = Ui.Confirm("");

    internal Node BuildFreeGemsScreen()
    {
        referralInput.onSubmit.AddListener(_ => SendReferralCode());
        return Ui.Screen(
            "Free gems",
            Ui.Panel(
                Ui.Row(Ui.Icon(Icons.FreeGems, 190), Ui.Well(referralCode).Grow()),
                Ui.Note("A friend who enters your ID gets 50 gems."),
                Ui.Primary("Share", Marks.Send).Compact().Named("shareCode").Does(ShareReferralCode)),
            FreeGemsInputPopup.Holding(
                Ui.Row(referralInput.Grow(), Ui.Gem("Redeem").Compact().Wide(260).Named("sendCode").Does(SendReferralCode))),
            Ui.Even(
                Ui.Plain("Join Discord", Icons.Chat).Named("joinDiscord").Holding(gemsDiscord).Does(JoinChatServer),
                Ui.Plain("", Marks.Star).Localized("RATE_GAME").Named("rateGame").Holding(gemsRate).Does(() => OnClickGemsButton("rate"))),
            Ui.Heading("Invited friends"),
            refList);
    }

    internal Popup BuildRatePopup() => ratePopup.Closable(() => ToggleRatePopup(false)).Showing(
        Ui.Note("Tap a star to tell us."),
        Ui.CenteredRow(rateStar.Select((star, index) =>
            new Button(star).Sized(136).Styled(Surface.Bare).Named("star").Does(() => UpdateRateStars(index + 1)))),
        ratePopupButton.Does(SendGameRate));

    static Image GemBadge() => Ui.Icon(Icons.Gem, 60).FloatAt(Anchor.TopRight, 8, 14).Hidden();
}
