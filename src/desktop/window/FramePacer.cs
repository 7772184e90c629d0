namespace Quelt.Desktop;

/// <summary>
/// Says when the next frame is due: at the game's frame rate, and seldom once nothing has happened for a while.
/// </summary>
public sealed class FramePacer
{
    const double IdleAfter = 0.5;
    /// <summary>Frames a second once nothing has happened for a while.</summary>
    public const int IdleFrameRate = 10;

    double lastBusy;

    /// <summary>In seconds, on the same watch as the times given.</summary>
    public double Due { get; private set; }

    public bool IsIdle { get; private set; }

    public void Plan(double frameStart, int frameRate, bool busy)
    {
        if (busy) lastBusy = frameStart;
        IsIdle = frameStart - lastBusy > IdleAfter;
        var period = 1.0 / (IsIdle ? IdleFrameRate : Math.Max(frameRate, IdleFrameRate));

        // Counting from the time that was planned keeps the rate although every sleep runs a little long.
        var onSchedule = frameStart >= Due && frameStart - Due < period;
        Due = (onSchedule ? Due : frameStart) + period;
    }
}
