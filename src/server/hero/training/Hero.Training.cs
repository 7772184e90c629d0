/*
 * Keeps the hero's current training and the points it has earned him.
 */
namespace Quelt.Server;

public sealed partial class Hero
{
    public Drill Training { get; } = new();
    public int TrainedPoints { get; set; }
}
