using Microsoft.Extensions.Logging.Abstractions;
using Quelt.Engine;

namespace Quelt.Tests;

/// <summary>An empty stage that a test steps by hand.</summary>
public sealed class TestStage : IDisposable
{
    public Stage Stage { get; } = new(TimeProvider.System, new Random(1), NullLogger.Instance);

    public Input Input => Stage.Input;

    /// <summary>Puts a node on the stage and lays it out.</summary>
    public T Show<T>(T node) where T : Node
    {
        Stage.Scene.Add(node);
        Stage.Layout();
        return node;
    }

    public void Frame() => Stage.Tick(1 / 60.0);

    public void Wait(double seconds)
    {
        for (var frames = Math.Round(seconds * 60); frames > 0; frames--) Frame();
    }

    public void Tap(Node node)
    {
        Stage.Layout();
        Input.PointerDown(node.CanvasBounds.Center);
        Frame();
        Input.PointerUp(node.CanvasBounds.Center);
        Frame();
    }

    public void Dispose() => Stage.Dispose();
}
