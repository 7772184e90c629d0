namespace Quelt;

/// <summary>The first screen: it loads the main scene and shows how far that has come.</summary>
public sealed partial class SceneLoader : Component
{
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
            slider.FillAmount = Share(load.Progress);
            slider.Snap();
            text.Text = $"<color=#00FFFF>Loading...</color> {Percent(load.Progress)}%";
            yield return Wait.Frame;
        }
    }
}
