using Quelt.ServerMethods;

namespace Quelt;

/// <summary>The timed stat training, and the preparations for fighting while the game is closed.</summary>
public sealed partial class TrainingManager : Singleton<TrainingManager>
{
    int speedUpCost = 100;

    static MenuManager Menu => MenuManager.Instance;

    public void UpdateTraining(GetTraining info)
    {
        var running = info is { claimed: true, exploring: true };
        speedUpCost = info.speed_gems;
        startBtn.Active = info is { claimed: true, exploring: false };
        speedBtn.Active = running && info.speed_available;
        claimBtn.Active = !startBtn.Active && !speedBtn.Active;
        claimBtn.Interactable = !info.claimed;
        trainingTime.ToggleCountdown(false, 0);
        if (running) trainingTime.ToggleCountdown(true, info.end_seconds);

        totalPoints.Text = $"Total trained stat points: {info.stat_points}";
        energyCost.Text = $"{info.cost}";
        speedCost.Text = $"{info.speed_gems}";
    }

    static void StartTraining() => Requests.Ask("start_training");

    static void ClaimTraining() => Requests.Ask("claim_training");

    void SpeedUpTraining() => Menu.Confirm(
        "Speed Up",
        $"Do you want to speed up your training time by 50% for <b>{speedUpCost} gems</b>?",
        () => Requests.Ask("speed_up_training"));
}
