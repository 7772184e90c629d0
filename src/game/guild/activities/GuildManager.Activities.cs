using Quelt.ServerMethods;
using Quelt.Utils;

namespace Quelt;

public sealed partial class GuildManager
{
    int speedUpCost = 100;

    public void UpdateTraining(GetGuildTraining info)
    {
        speedUpCost = info.speed_gems;
        trainingTime.ToggleCountdown(false, 0);
        var running = info.claimed && info.exploring;
        startBtn.Active = info.claimed && !running;
        speedBtn.Active = running && info.speed_available;
        claimBtn.Active = !startBtn.Active && !speedBtn.Active;
        claimBtn.Interactable = !info.claimed;
        if (running) trainingTime.ToggleCountdown(true, info.end_seconds);
        (energyCost.Text, speedCost.Text) = ($"{info.cost}", $"{info.speed_gems}");
    }

    public void ParseBoss(GetGuildBoss info)
    {
        guildBossTime.ToggleCountdown(true, info.refresh_seconds);
        guildBossHp.FillAmount = info.hp;
        (guildBossClaimReward.Active, guildBossBtn.Active) = (info.rewards, !info.rewards);
        guildBossPrice.Text = $"{info.energy}";
        guildBossReward.Text = info.reward;
        guildBossBtn.Interactable = info.available;
    }

    public void UpdateTasks(TaskItem[] tasks, int nextRefreshSeconds) => guildTasks.Show(tasks, nextRefreshSeconds);

    static void StartTraining() => Requests.Ask("start_guild_training");

    static void ClaimTraining() => Requests.Ask("guild_claim_training");

    static void ClaimBossReward() => Requests.Ask("guild_claim_boss");

    void SpeedUpTraining() => MenuManager.Instance.Confirm(
        "Speed Up",
        $"Do you want to speed up your training time by 50% for <b>{speedUpCost} gems</b>?",
        () => Requests.Ask("guild_speed_up_training"));
}
