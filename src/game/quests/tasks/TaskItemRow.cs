using Quelt.Utils;

namespace Quelt;

/// <summary>A row that tells a task or an achievement in its description and its requirements.</summary>
public abstract class TaskItemRow : TaskRow
{
    readonly Label mainText = Ui.Text("", TextStyles.Body with { Size = 34, Weight = FontWeight.SemiBold, MaxLines = 4 });

    protected TaskItemRow() => face.Lines.SetChildren(mainText);

    protected void Tell(TaskItem task, TaskKind kind)
    {
        face.Icon.Picture = kind.Icon;
        mainText.Text = $"{task.description}\n<color=#BEB5B6>{task.requirements}</color>";
    }
}
