using Quelt.Desktop;
using Quelt.Drive;
using SkiaSharp;

namespace Quelt.Bench;

/// <summary>A signed-in game whose frames are timed. Every frame is drawn whole, whether or not anything has changed.</summary>
sealed class Rig : IDisposable
{
    public const int Width = 540, Height = 960;

    static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / Driver.FramesPerSecond);

    readonly SKSurface surface = NewSurface();

    public Rig()
    {
        Game = new Driver(GameOptions.Veteran).Login();
        Game.DefersRequests = true;
        Frame();
    }

    public Driver Game { get; }

    public static SKSurface NewSurface() => SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888));

    /// <summary>
    /// Times an input, the update, the layout and the drawing. The server and the socket work before the clock starts.
    /// </summary>
    public Cost Frame(Action? input = null)
    {
        Game.Stage.MakeCurrent();
        Game.Skip(FrameTime).Exchange();
        var cost = Cost.Of(() =>
        {
            input?.Invoke();
            Game.Stage.Tick(FrameTime.TotalSeconds);
            Game.Stage.Draw(surface.Canvas);
        });
        return Game.Errors is [var error, ..] ? throw new InvalidOperationException("The game has failed.", error) : cost;
    }

    public List<Cost> Frames(int count, Action? input = null) => [.. Enumerable.Range(0, count).Select(_ => Frame(input))];

    /// <summary>The frames from the step to a screen until its slide has ended and its answer is shown.</summary>
    public List<Cost> Open(string screen)
    {
        List<Cost> frames = [Frame(() => Itinerary.Open(screen))];
        while (Itinerary.IsUnderWay)
        {
            // Pictures that lag get the time that the window would leave them between two frames, and no more.
            var spare = FrameTime.TotalMilliseconds - frames[^1].WallMilliseconds;
            if (Game.Stage.NeedsRedraw && spare > 0) Thread.Sleep((int)spare);
            frames.Add(Frame());
        }

        return frames;
    }

    public void Dispose()
    {
        Game.Dispose();
        surface.Dispose();
    }
}
