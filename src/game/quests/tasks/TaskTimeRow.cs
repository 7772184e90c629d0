namespace Quelt;

/// <summary>A pill that counts down to the end of a list of tasks.</summary>
public sealed class TaskTimeRow : Row
{
    readonly TaskTime time = new(Ui.Text("", TextStyles.Value with { Size = 32 }));

    public TaskTimeRow()
    {
        (Background, Padding, Gap, Justify, Active) = (Skins.WellPill, new(18, 8, 28, 8), 12, Justify.Center, false);
        AddRange([Ui.Icon(Icons.Hourglass, 44), time.timeText]);
    }

    /// <param name="text">One of the running texts of <see cref="TaskTime"/>.</param>
    public void Start(int seconds, int text)
    {
        Active = true;
        time.StopCountdown();
        time.ToggleCountdown(true, seconds, text);
    }
}
