using Quelt.Utils;

namespace Quelt;

/// <summary>The row of something still to do: its reward, and a button that leads to where it is done.</summary>
public abstract class OpenTaskRow : TaskItemRow
{
    readonly Image rewardIcon = Ui.Icon(null, 64);
    readonly Label rewardTxt = Ui.Text("", TextStyles.Outlined with { Size = 32, Color = Palette.Gold });
    readonly GameButton goTo = Ui.Primary("Go").Compact().Wide(150);

    protected OpenTaskRow() => face.AddRange([new Column(rewardIcon, rewardTxt) { Justify = Justify.Center, Width = 120 }, goTo]);

    protected void Show(TaskItem task, TaskKind kind, Picture? reward)
    {
        Tell(task, kind);
        (rewardIcon.Picture, rewardIcon.Active) = (reward, reward is not null);
        rewardTxt.Text = StatsManager.PrettyNumber(task.reward_count);
        goTo.Does(() => kind.GoTo?.Invoke()).Interactable = kind.GoTo is not null;
    }
}
