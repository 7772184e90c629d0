/*
 * Runs the start, speed-up and claim buttons of a timed training. The constructor ties each button
 * to a request name given by the owner. Show picks the visible button from the server's state and
 * sets the countdown, and OfferClaim switches to claiming without waiting for a new answer.
 */
using Quelt.ServerMethods;

namespace Quelt;

/// <summary>The three buttons of a timed training, of which one is shown at a time. Its screen places them.</summary>
sealed class TrainingControls
{
    public readonly GameButton startBtn = Ui.Primary("Start training", Icons.Training).Priced(Icons.Energy);
    public readonly GameButton speedBtn = Ui.Gem("Speed up", Icons.Speed).Priced(Icons.Gem).Hidden();
    public readonly GameButton claimBtn = Ui.Confirm("Claim", Icons.Gift).Hidden();

    /// <summary>
    /// Read when the speed-up button is pressed, so the question quotes the cost from the latest
    /// Show.
    /// </summary>
    int speedUpCost = 100;

    /// <summary>Takes the request that each button sends.</summary>
    public TrainingControls(string start, string speedUp, string claim)
    {
        startBtn.Does(StartTraining);
        speedBtn.Does(SpeedUpTraining);
        claimBtn.Does(ClaimTraining);

        void StartTraining() => Requests.Ask(start);

        void ClaimTraining() => Requests.Ask(claim);

        void SpeedUpTraining() => MenuManager.Instance.Confirm(
            "Speed Up",
            $"Do you want to speed up your training time by 50% for <b>{speedUpCost} gems</b>?",
            () => Requests.Ask(speedUp));
    }

    public IEnumerable<Node> Buttons => [startBtn, speedBtn, claimBtn];

    Label energyCost => startBtn.Price;

    Label speedCost => speedBtn.Price;

    public void Show(TrainingState info, TrainingTime trainingTime)
    {
        var running = info is { claimed: true, exploring: true };
        speedUpCost = info.speed_gems;
        (energyCost.Text, speedCost.Text) = ($"{info.cost}", $"{info.speed_gems}");
        // Claimed and not exploring shows start; claimed and exploring shows speed-up if
        // available. Every other state falls to the claim button: greyed out while a training runs
        // without a speed-up, and pressable once claimed is false.
        startBtn.Active = info.claimed && !running;
        speedBtn.Active = running && info.speed_available;
        claimBtn.Active = !startBtn.Active && !speedBtn.Active;
        claimBtn.Interactable = !info.claimed;
        // The countdown is switched off first in every state, so an idle or ended training leaves
        // none running and a running one starts from the new end_seconds.
        trainingTime.ToggleCountdown(false, 0);
        if (running) trainingTime.ToggleCountdown(true, info.end_seconds);
    }

    /// <summary>The time is up: the claim button replaces the other two.</summary>
    public void OfferClaim()
    {
        startBtn.Active = speedBtn.Active = false;
        claimBtn.Active = claimBtn.Interactable = true;
    }
}
