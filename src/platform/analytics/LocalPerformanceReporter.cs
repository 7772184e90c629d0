namespace Quelt.Platform;

/// <summary>There is nobody to report to, and the result code says so.</summary>
public sealed class LocalPerformanceReporter : IPerformanceReporter
{
    public string Start(Action<string> uploaded) => "NoService";
}
