/*
 * Passes the server's news of guild training, boss and tasks on to the parts of their screens.
 */
using Quelt.ServerMethods;
using Quelt.Utils;

namespace Quelt;

public sealed partial class GuildManager
{
    public void UpdateTraining(GetGuildTraining info) => training.Show(info, trainingTime);

    public void ParseBoss(GetGuildBoss info)
    {
        guildBossTime.ToggleCountdown(true, info.refresh_seconds);
        // A share from 0 to 1 needs no sum: 0.25 fills a quarter of the bar.
        guildBossHp.FillAmount = info.hp;
        (guildBossClaimReward.Active, guildBossBtn.Active) = (info.rewards, !info.rewards);
        guildBossPrice.Text = $"{info.energy}";
        guildBossReward.Text = info.reward;
        // Matters only while no reward waits, as the button is hidden otherwise.
        guildBossBtn.Interactable = info.available;
    }

    public void UpdateTasks(TaskItem[] tasks, int nextRefreshSeconds) => guildTasks.Show(tasks, nextRefreshSeconds);

    static void ClaimBossReward() => Requests.Ask("guild_claim_boss");
}
