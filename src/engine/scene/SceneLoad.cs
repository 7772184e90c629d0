namespace Quelt.Engine;

/// <summary>A scene that is being built while another is still shown.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and only waits to take over.</summary>
    public const float Built = 0.9f;

    readonly IReadOnlyList<Action> steps;
    int done;

    internal SceneLoad(Node scene, IReadOnlyList<Action> steps) => (Scene, this.steps) = (scene, steps);

    public float Progress => IsDone ? 1 : Built * done / Math.Max(1, steps.Count);

    public bool IsDone { get; internal set; }

    internal Node Scene { get; }

    /// <summary>Runs the next step; false when there is none left.</summary>
    internal bool Step(Stage stage)
    {
        if (done == steps.Count) return false;
        stage.Guard(steps[done++]);
        return true;
    }
}
