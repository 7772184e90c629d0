/*
 * Holds and arranges the Stages tab of the pet popup and the popup for donations. The tab has a
 * heading with arrows for browsing, and below it a body with two alternatives: the stage's
 * requirements and bonuses, or the panel of a running evolution. ShowEvolution switches between
 * them, and SetPetStageTab fills in the stage. Tapping a donation bar opens the donation popup,
 * whose two buttons send the one amount as gold or as experience.
 */
namespace Quelt;

public sealed partial class PetsManager
{
    public readonly Popup donatePopup = new("Donate");

    readonly Label stageTitle = new("", TextStyles.Heading with { Align = TextAlign.Center });
    readonly Label stageLevel = Ui.Note();
    readonly Button stageDown = Ui.IconButton(Marks.Back), stageUp = Ui.IconButton(Marks.Forward);
    /// <summary>
    /// Holds both stageContent and evolutionPanel. getPetPopup hides it as a whole when the pet has
    /// no current stage, which leaves just the heading.
    /// </summary>
    readonly Node stageBody = new();

    readonly Column stageContent = Ui.Column();
    readonly Row stageNotReached = Ui.CenteredRow(Ui.Icon(Marks.Lock, 44), Ui.Note("Your pet has not reached this stage yet"));
    readonly DonationBar goldDonation = new(Icons.Gold, Skins.GoldFill, "gold");
    readonly DonationBar expDonation = new(Icons.Experience, Skins.MagicFill, "exp");
    readonly Column requiredItems = StatLines.List(), stageBonusContainer = StatLines.List();
    /// <summary>
    /// The caption is empty here because OfferEvolution writes it, with the duration of the stage
    /// on show.
    /// </summary>
    readonly GameButton startEvolutionButton = Ui.Primary("", Icons.Sparkles);

    readonly Column evolutionPanel = Ui.Well();
    readonly GameButton finishEvolutionButton = Ui.Confirm("Finish", Icons.Sparkles);
    readonly GameButton skipEvolutionButton = Ui.Gem("Skip").Priced(Icons.Gem);
    /// <summary>
    /// Created in the constructor, since it needs the two buttons above, which a field initialiser
    /// cannot reach.
    /// </summary>
    readonly EvolutionTimeUi evolutionTime;

    /// <summary>
    /// ShowRequirements fills both rows whenever a stage is shown, so they are up to date before
    /// the popup is opened.
    /// </summary>
    readonly StatRow goldLacking = new("Gold still needed", icon: Icons.Gold);
    readonly StatRow expLacking = new("Exp still needed", icon: Icons.Experience);
    readonly InputField donationInput = AmountField();
    readonly GameButton donateGoldButton = Ui.Primary("", Icons.Gold).Localized("GOLD");
    readonly GameButton donateExpButton = new(Surface.Magic, "Exp", Icons.Experience);

    Column BuildStagesPage() => Ui.Column(
        new Node(
            new Column(stageTitle, stageLevel) { Justify = Justify.Center },
            stageDown.Does(() => changeStageTab(PreviousStage)).At(Anchor.Left),
            stageUp.Does(() => changeStageTab(NextStage)).At(Anchor.Right)).Tall(108),
        stageBody.Holding(BuildStageContent(), BuildEvolution()).Grow());

    Column BuildStageContent() => stageContent.Holding(
        Ui.Scroll(new Column(stageNotReached, goldDonation, expDonation, requiredItems, Ui.Divider(), stageBonusContainer)
        {
            Gap = 10,
        }),
        startEvolutionButton.Does(() => StartPetEvolution(activePet.id)));

    /// <summary>
    /// Finish and skip send the same request and differ only in its skip flag. Both buttons are
    /// also handed to evolutionTime.
    /// </summary>
    Column BuildEvolution() => evolutionPanel.Holding(
        new Node(Motion.Sunburst(Palette.Magic.Light.WithAlpha(0.5f), 340), Ui.Icon(PetPictures.Essence, 200).Bobbing()).Grow(),
        Ui.Note("Your pet is evolving"),
        evolutionTime.timeText,
        finishEvolutionButton.Does(() => FinishPetEvolution(activePet.id, skip: false)),
        skipEvolutionButton.Does(() => FinishPetEvolution(activePet.id, skip: true)));

    /// <summary>
    /// One input serves both currencies: the button that is tapped decides which type goes out with
    /// the amount.
    /// </summary>
    Popup BuildDonatePopup() => donatePopup.Closable().Showing(
        Ui.Centered("How much of your gold or experience do you give towards this stage?"),
        StatLines.List().Holding(goldLacking, expLacking),
        donationInput,
        Ui.Even(donateGoldButton.Does(() => stageDonate(GoldDonation)), donateExpButton.Does(() => stageDonate(ExpDonation))));
}
