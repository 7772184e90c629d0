/*
 * Shows one task as a row that ends in its reward with a Go button, in a claim button or in the
 * claimed mark. SetTask fills what the kinds have in common, then hands quests to ShowQuest and
 * the others to ShowTask, which send different claim requests. Neither hides a claim button or a
 * reward that an earlier call has shown, so a row is filled once, and TasksManager makes new rows
 * for each reply.
 */
using Quelt.Utils;

namespace Quelt;

/// <summary>The row of a daily task, a general quest or a contest task.</summary>
public sealed class TaskDaily : TaskRow
{
    readonly Label questName = Ui.Text("", TextStyles.Heading with { Size = 34 }).Hidden();
    readonly Label taskName = Ui.Text("", TextStyles.Value with { Wrap = true, MaxLines = 2 });
    readonly Bar taskProgress = new(Skins.ExperienceFill);
    readonly Image rewardIcon = Ui.Icon(TaskPictures.Points, 68);
    readonly Label rewardPoints = new Label("", RewardStyle).Hidden(), rewardText = new("", RewardStyle);
    readonly Row rewardInfo = Ui.Row().Hidden();
    readonly GameButton goTo = Ui.Primary("Go").Compact().Wide(140);
    readonly GameButton claimButton = Ui.Confirm("Claim").Priced(TaskPictures.Points).Compact().Wide(276).Hidden();
    readonly GameButton claimGeneralButton = Ui.Confirm("Claim", Icons.Gift).Compact().Wide(276).Hidden();
    readonly Node claimedIcon = ClaimedMark().Wide(276);

    public TaskDaily()
    {
        face.Lines.SetChildren(questName, taskName, taskProgress.Inset(new(Top: 8, Bottom: 6)));
        var amount = new Row(rewardPoints, rewardText) { Gap = 6, Justify = Justify.Center };
        rewardInfo.AddRange([new Column(rewardIcon, amount) { Justify = Justify.Center, Width = 120 }, goTo]);
        face.AddRange([rewardInfo, claimButton, claimGeneralButton, claimedIcon]);
    }

    static TextStyle RewardStyle => TextStyles.Small with { Size = 30, Color = Palette.Gold };

    /// <summary>Fills a new row.</summary>
    public void SetTask(TaskItemDaily task, TasksTab type)
    {
        face.Icon.Picture = TaskKind.IconOf(task.menu);
        taskName.Text = task.name;
        taskProgress.ShowCount(task.progress, task.required_amount);
        goTo.Does(() => MenuManager.Instance.Open(task.menu));

        if (type == TasksTab.General) ShowQuest(task);
        else if (type == TasksTab.Daily) ShowTask(task, "claim_new_task", withItem: false);
        else ShowTask(task, "claim_contest_task", task.additional_reward);
    }

    void ShowQuest(TaskItemDaily quest)
    {
        (questName.Text, questName.Active) = (quest.quest_name, true);
        // Currency knows types 1 to 3 and gives null for others, which then take the sprite that
        // the quest names.
        rewardIcon.Picture = RewardIcons.Currency(quest.reward_type) ?? ChestsManager.GetSprite(quest.reward_sprite);
        rewardText.Text = $"x{quest.reward_amount}";

        // A quest has no claimed state here: it is finished and can be claimed, or it is still
        // open.
        if (quest.finished) claimGeneralButton.ClaimsOnce("claim_general_task_reward", $$"""{"quest_id":"{{quest.id}}"}""");
        else rewardInfo.Active = true;
        ShowState(waiting: quest.finished, taken: false);
    }

    void ShowTask(TaskItemDaily task, string claim, bool withItem)
    {
        // For 50 points with an item, one label reads "50 pt" and the separate points label hides;
        // without an item the two labels read "50" and "pt" side by side.
        claimButton.Price.Text = rewardPoints.Text = $"{task.reward_points}";
        (rewardPoints.Active, rewardText.Text) = withItem ? (false, $"{task.reward_points} pt") : (true, "pt");
        if (withItem) rewardIcon.Picture = ChestsManager.GetSprite(task.additional_reward_sprite);

        // received is tested first, because a claimed task may still be marked finished and would
        // otherwise offer its claim again.
        if (task.received) claimedIcon.Active = true;
        else if (task.finished) claimButton.ClaimsOnce(claim, $$"""{"task_id":"{{task.id}}"}""");
        else rewardInfo.Active = true;
        // claimButton stays hidden until ClaimsOnce shows it, so here its Active means finished
        // and not yet received.
        ShowState(waiting: claimButton.Active, taken: task.received);
    }
}
