/*
 * Stores the last set health and energy, from which Vitals works out the refill.
 */
namespace Quelt.Server;

public sealed partial class Hero
{
    public Gauge HealthGauge { get; set; }
    public Gauge EnergyGauge { get; set; }
}
