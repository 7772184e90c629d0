/*
 * Runs the table of scenes against a real game: one test proves that each lands on its screen, the
 * other replays a playback after its save file was blocked. The first test shares one game, so
 * each scene must lead back to the start screen.
 */
namespace Quelt.Tests;

public sealed class SceneTests
{
    public static TheoryData<string> Playbacks =>
        [.. Scenes.All.Values.Where(scene => scene.IsPlayback).Select(scene => scene.Name)];

    // A scene that missed its screen would pass every ordeal and prove nothing.
    [Fact]
    public void Every_scene_gets_to_the_screen_that_it_is_named_after()
    {
        using var game = Ordeal.NewGame();
        Assert.All(Scenes.All.Values, scene =>
        {
            scene.Enter(game);
            // Noted before going home, so that even a wrong screen leaves the next scene a fresh
            // start.
            var reached = game.Screen;
            game.GoHome(maySignIn: scene.Name == "login");
            Assert.Equal(scene.Name.Split('-')[0], reached);
        });
    }

    [Theory]
    [MemberData(nameof(Playbacks))]
    public void A_playback_that_cannot_be_saved_traps_nobody_and_plays_once_there_is_room(string name)
    {
        using var game = Ordeal.NewGame();
        var scene = Scenes.All[name];
        scene.Prepare(game);

        using (new SaveObstacle(Path.Combine(game.DataFolder, "save-veteran.json")))
        {
            scene.Begin(game);
            game.Wait(1.5);
        }

        game.GoHome();
        scene.Prepare(game);
        scene.BeginAndAwaitAnswer(game);
    }
}
