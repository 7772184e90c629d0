namespace Quelt.Server;

/// <summary>The start screen's marks that something waits. Features that share one light it with |=.</summary>
public sealed class Badges
{
    public bool UnreadMail { get; set; }
    public bool WheelTickets { get; set; }
    public bool Tasks { get; set; }
    public bool NewTasks { get; set; }
    public bool Boss { get; set; }
    public bool Training { get; set; }
}
