namespace Quelt.Platform;

/// <summary>Takes named events, whose parameters are texts or numbers.</summary>
public interface IAnalytics
{
    void LogEvent(string name, params (string Name, object Value)[] parameters);
}
