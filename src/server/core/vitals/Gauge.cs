namespace Quelt.Server;

/// <summary>An amount that refills by itself. Only its last change is stored, so time passing is nothing to save.</summary>
public readonly record struct Gauge(int Value, DateTimeOffset Since)
{
    /// <summary>The amount now. A gauge that was never set has had all the time it needs to be full.</summary>
    public int Read(DateTimeOffset now, double perSecond, int maximum) =>
        (int)Math.Min(maximum, Value + Math.Max(0, (now - Since).TotalSeconds) * perSecond);
}
