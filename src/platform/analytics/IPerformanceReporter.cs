namespace Quelt.Platform;

/// <summary>Reports how well the game runs on this device.</summary>
public interface IPerformanceReporter
{
    /// <summary>Starts reporting and gives a result code. <paramref name="uploaded"/> hears of uploads, on any thread.</summary>
    string Start(Action<string> uploaded);
}
