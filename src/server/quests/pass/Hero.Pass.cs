namespace Quelt.Server;

public sealed partial class Hero
{
    /// <summary>Its points are the experience of the battle pass. It may be of a past season.</summary>
    public TaskSheet PassSheet { get; set; } = new();
}
