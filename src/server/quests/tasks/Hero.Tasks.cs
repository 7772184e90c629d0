namespace Quelt.Server;

public sealed partial class Hero
{
    public TaskSheet LifeSheet { get; set; } = new();

    /// <summary>These three may be out of date: read them through <see cref="TaskSheetsFeature"/>.</summary>
    public TaskSheet DaySheet { get; set; } = new();
    public TaskSheet SeasonSheet { get; set; } = new();
    public TaskSheet PassSheet { get; set; } = new();
}
