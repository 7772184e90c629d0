namespace Quelt.Platform;

/// <summary>How a stand-in is told to end a call.</summary>
public enum Outcome
{
    Succeeds,
    IsCanceled,
    Fails,
    CannotStart,
}
