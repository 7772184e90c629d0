namespace Quelt.Server;

public sealed partial class Hero
{
    /// <summary>The last day on which he took the wheel's free ticket.</summary>
    public DateOnly FreeTicketDay { get; set; }
}
