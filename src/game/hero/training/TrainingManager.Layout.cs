/*
 * Builds the training screen: the hero practising in a picture, the remaining time, the total
 * points, the buttons, and a row leading to offline fighting. The same trainingTime feeds the
 * clock, the figure's blows and the switch to the claim button.
 */
namespace Quelt;

public sealed partial class TrainingManager
{
    readonly HeroFigure trainee = OwnLook.Figure().Sized(380, 440).At(Anchor.Bottom, -110, 44);
    readonly Label totalPoints = Ui.Text("", TextStyles.Value with { Color = Palette.Gold });
    readonly TrainingControls training = new("start_training", "speed_up_training", "claim_training");
    readonly TrainingTime trainingTime;

    /// <summary>
    /// Assigned in the constructor because a field initializer cannot refer to another instance
    /// member, here training.
    /// </summary>
    public TrainingManager() =>
        trainingTime = new(Ui.Text("00:00:00", TextStyles.Outlined with { Size = 72 }), training.OfferClaim);

    internal Node BuildTrainingScreen() => Ui.Screen(
        Ui.Title().Localized("TRAININGS"),
        Ui.Illustration(Banners.Training, trainee.With(new Sparring(trainee, trainingTime))).Grow(),
        Ui.Panel(
            Ui.Centered().Localized("TRAINING_DESCRIPTION"),
            Ui.Well(Ui.CenteredRow(Ui.Icon(Icons.Hourglass, 84), trainingTime.timeText)).Padded(12),
            Ui.CenteredRow(Ui.Icon(Icons.Stats, 52), totalPoints),
            Ui.Even(training.Buttons)),
        new ListRow(Icons.Offline, "Offline fighting", "Hunt monsters while the game is closed", Ui.Icon(Marks.Forward, 56))
            .Opens("training_monsters"));
}
