namespace Quelt;

/// <summary>The base of every manager: a component of which a running game has exactly one.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    /// <summary>The stored instance, else the one in the scene, else a new one.</summary>
    public static T Instance => Stored ?? Stage.Current.Set(Stage.Current.Find<T>() ?? Create());

    protected static MenuManager Menu => MenuManager.Instance;

    static T? Stored => Stage.Current.Get<T>() is { IsDestroyed: false } instance ? instance : null;

    protected sealed override void OnCreate()
    {
        if (Stored is { } first && first != this)
        {
            Node.Destroy();
            return;
        }

        Stage.Set((T)this);
        Node.SurvivesSceneLoads = true;
    }

    static T Create() => Stage.Current.Scene.Add(new Node { Name = typeof(T).Name }).AddComponent(new T());
}
