namespace Quelt;

/// <summary>The first screen: it loads the main scene and shows how far that has come.</summary>
public sealed partial class SceneLoader : Component
{
    float _progress;

    /// <summary>The whole percent that the label shows for a load's progress; never 100, for then the game is there.</summary>
    public static int Percent(float loadProgress) => Math.Min(99, (int)(Share(loadProgress) * 100));

    protected override void OnStart() => StartRoutine(LoadMainScene());

    static float Share(float loadProgress) => Math.Clamp(loadProgress / SceneLoad.Built, 0, 1);

    IEnumerable<Wait> LoadMainScene()
    {
        var scene = new MainScene { Name = "MainScene" };
        var load = Stage.LoadScene(scene, scene.Steps);
        while (!load.IsDone)
        {
            _progress = Math.Max(_progress, Share(load.Progress));
            yield return Wait.Frame;
        }
    }

    internal static Node BuildScene() => new Node(new Image(Backdrops.Login)).With(new SceneLoader());
}
