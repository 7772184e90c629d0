using Microsoft.Extensions.Logging.Abstractions;

namespace Quelt;

/// <summary>The scene in which the whole game is played: the managers, and the interface that they build.</summary>
public sealed class MainScene : Node
{
    const int ScreensPerStep = 11;

    static readonly Type[] Managers =
    [
        .. typeof(MainScene).Assembly.GetTypes()
            .Where(type => type.BaseType is { IsGenericType: true } parent
                && parent.GetGenericTypeDefinition() == typeof(Singleton<>))
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];

    /// <summary>The steps that fill the scene, a few at a time so that the loader can show them.</summary>
    internal IReadOnlyList<Action> Steps =>
    [
        AddManagers,
        () => Add(MenuManager.Instance.BuildInterface()),
        .. ScreenTable.Screens.Values.Chunk(ScreensPerStep).Select(BuildScreens),
        () => MenuManager.Instance.BuildPopups(),
    ];

    /// <summary>
    /// Makes the managers and reads a date on a stage that is thrown away. Nearly all of that time goes into loading code.
    /// </summary>
    public static void Rehearse()
    {
        using var stage = new Stage(TimeProvider.System, new Random(), NullLogger.Instance);
        var scene = new MainScene();
        stage.LoadScene(scene, [scene.AddManagers]);
        stage.Tick(0);
        ServerDates.ToLocalText("2000-01-01T00:00:00Z");
    }

    static Action BuildScreens(ScreenEntry[] screens) => () => Array.ForEach(screens, MenuManager.Instance.BuildScreen);

    // Every manager is in the scene before any builds its nodes, since layouts refer to each other's managers.
    void AddManagers()
    {
        foreach (var type in Managers)
        {
            Add(new Node { Name = type.Name }).AddComponent((Component)Activator.CreateInstance(type)!);
        }
    }
}
