using Microsoft.Extensions.Logging;
using Quelt.Platform;

namespace Quelt;

/// <summary>The way into the client, and the outside world as the running game sees it.</summary>
public static class Game
{
    public static Services Services =>
        Stage.Current.Get<Services>() ?? throw new InvalidOperationException("No game is running.");

    public static ILogger Log => Stage.Current.Log;

    /// <summary>Whether the loader has handed over to the main scene.</summary>
    public static bool IsLoaded => Stage.Current.Scene is MainScene;

    /// <summary>Shows the loader on a stage; the stage's frames do the rest.</summary>
    public static void Start(Stage stage, Services services)
    {
        stage.MakeCurrent();
        stage.Set(services);
        stage.Surround = Backdrops.Dusk;
        stage.ShowScene(new SceneLoader().BuildScene());
    }

    /// <summary>Sends an event to the analytics service.</summary>
    public static void LogEvent(string name, params (string Name, object Value)[] parameters) =>
        Services.Analytics.LogEvent(name, parameters);
}
