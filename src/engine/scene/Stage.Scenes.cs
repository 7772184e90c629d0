namespace Quelt.Engine;

public sealed partial class Stage
{
    SceneLoad? loading;

    public Node Scene { get; private set; }

    /// <summary>Whether a scene is being built, which goes as fast as the frames follow each other.</summary>
    public bool IsLoading => loading is not null;

    /// <summary>Replaces the scene at once. Of the old one only the nodes that survive scene loads stay.</summary>
    public void ShowScene(Node scene)
    {
        foreach (var survivor in Scene.Descendants().Where(node => node.SurvivesSceneLoads).ToList())
        {
            if (survivor.IsWithin(Scene)) Root.Insert(Root.Children.Count - 1, survivor);
        }

        Scene.Destroy();
        Scene = scene;
        Root.Insert(0, scene);
    }

    /// <summary>Builds a scene off stage, one step a frame, and shows it after the last.</summary>
    public SceneLoad LoadScene(Node scene, IReadOnlyList<Action> steps) => loading = new SceneLoad(scene, steps);

    /// <summary>The first node or component of a type on the stage or in the scene that is loading.</summary>
    public T? Find<T>() where T : class => loading?.Scene.Find<T>() ?? Root.Find<T>();

    void ContinueLoading()
    {
        if (loading is null || loading.Step(this)) return;
        var finished = loading;
        loading = null;
        ShowScene(finished.Scene);
        finished.IsDone = true;
    }
}
