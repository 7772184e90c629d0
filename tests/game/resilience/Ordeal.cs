using Quelt.Drive;

namespace Quelt.Tests;

/// <summary>What the tests of bad answers and cut connections share.</summary>
static class Ordeal
{
    public static TheoryData<string> SceneNames => [.. Scenes.All.Keys];

    /// <summary>Each method with each scene that reads it.</summary>
    public static IEnumerable<(string Method, string Scene)> Readings =>
        Scenes.All.Values.SelectMany(scene => scene.Reads.Select(method => (method, scene.Name)));

    /// <summary>Says in a failure what was being tried.</summary>
    public static void During(string attempt, Action act)
    {
        try
        {
            act();
        }
        catch (Exception error)
        {
            throw new DriverException($"{attempt}: {error.Message}", error.InnerException ?? error);
        }
    }

    public static void Draw(this Driver game) => game.Capture().Dispose();

    public static void GoHome(this Driver game, bool maySignIn = false)
    {
        var way = new WayHome(game);
        if (!way.Walk()) Assert.Fail($"Stuck on {game.Screen}. {new Inspector(game.Stage).Summary}");
        Assert.True(maySignIn || !way.SignedInAgain, "The only way out was to sign in again.");
    }

    /// <summary>The veteran on the start screen; his pictures are small, since nobody looks at them.</summary>
    public static Driver NewGame() =>
        new Driver(new DriverOptions { Game = new() { Hero = "veteran" }, Size = new(108, 192) }).Login();
}
