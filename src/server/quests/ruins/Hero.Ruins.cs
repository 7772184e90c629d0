namespace Quelt.Server;

public sealed partial class Hero
{
    /// <summary>When his exploration ends or ended; null once it is claimed or cancelled.</summary>
    public DateTimeOffset? RuinsEnd { get; set; }

    /// <summary>How often he entered the ruins on <see cref="RuinsDay"/>.</summary>
    public int RuinsEntries { get; set; }
    public DateOnly RuinsDay { get; set; }
}
