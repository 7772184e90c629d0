namespace Quelt.Server;

public sealed partial class Hero
{
    /// <summary>The first day of the contest for which his tokens count.</summary>
    public DateOnly ContestStart { get; set; }
}
