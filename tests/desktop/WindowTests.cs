/*
 * Runs the desktop game as a separate process and checks what reaches the player through its
 * window, its error output and its exit code. The long play test first lets PlacesOfTheControls
 * play a game inside the test process to learn where each control lies, then clicks those points
 * in the real window. Repeat drives each step: it gives an input until an effect shows, either in
 * the stored files, which Stored searches, or in the state of the process. Inputs passed to Repeat
 * must therefore bear being given more than once. The remaining tests cover a second start on a
 * folder in use and starts that must fail with a reason.
 */
using System.Text.RegularExpressions;
using Quelt.Desktop;
using Quelt.Drive;
using Quelt.Engine;

namespace Quelt.Tests;

public sealed class WindowTests
{
    const string DailyClaim = "dailyRewardsClaimBtn", Rat = "\"Cellar Rat\"";

    /// <summary>The save has this count only once the hero has won a fight.</summary>
    const string Kills = "\"kills\"";

    [Theory]
    [InlineData("cpu")]
    [InlineData("gl")]
    public void A_player_signs_in_names_the_hero_wins_a_fight_and_quits_with_the_real_mouse_and_keyboard(string renderer)
    {
        // The points are in canvas units, which VirtualScreen.Click scales by the window's width,
        // so they hold for both renderers.
        var at = PlacesOfTheControls();
        var data = Directory.CreateTempSubdirectory("thalvor-");
        try
        {
            // Declared inside the try block, so the game is killed and has exited before the
            // finally block deletes the folder it writes to.
            using var screen = new VirtualScreen("--data", data.FullName, "--renderer", renderer);
            Repeat(() => screen.Click(at["eulaAccept"]), () => Stored(data, "\"eula\""), "The licence is accepted");
            Repeat(() => screen.Click(at["signInGuest"]), () => data.GetFiles("*save*").Length > 0, "The server saves a hero");
            Repeat(() => TypeName(screen, at), () => Stored(data, "Rowena"), "The nickname reaches the server");
            Repeat(() => screen.Click(at[DailyClaim]), () => Stored(data, "\"daily_rewards\""), "The daily reward is claimed");
            // Repeat looks for the text only after its input, so a count that was already stored
            // would let the fight pass without a win.
            Assert.False(Stored(data, Kills));
            Repeat(() => Fight(screen, at), () => Stored(data, Kills), "A monster is beaten");
            Repeat(() => Quit(screen, at), () => screen.Game.HasExited, "The game quits");
            Assert.Equal(0, screen.Game.ExitCode);
            Assert.DoesNotMatch("ALSA lib|Warning: |Error: ", screen.Game.StandardError.ReadToEnd());
            Assert.Contains("Information: The socket is open", File.ReadAllText(Path.Combine(data.FullName, LogFile.Name)));
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_second_start_on_the_same_folder_raises_the_first_window_and_ends()
    {
        using TemporaryData data = new(), otherData = new();
        using var screen = new VirtualScreen("--data", data.Folder.Location, "--renderer", "cpu");
        // The covering game gets a folder of its own; on the first game's folder it would count as
        // the second start and end.
        using var cover = screen.StartAnother("--data", otherData.Folder.Location, "--renderer", "cpu");
        try
        {
            // Waits until the cover lies over the probed point of the first window. Without this
            // the last check could succeed although nothing was raised.
            Assert.True(SpinWait.SpinUntil(() => !screen.IsUnderPointer(), TimeSpan.FromMinutes(1)));
            using var second = screen.StartAnother("--data", data.Folder.Location, "--link", "thalvor://contest?easter");
            Assert.True(second.WaitForExit(TimeSpan.FromMinutes(1)));
            Assert.Equal(0, second.ExitCode);
            Assert.True(SpinWait.SpinUntil(screen.IsUnderPointer, TimeSpan.FromMinutes(1)));
        }
        finally
        {
            // Disposing a Process only releases the handle, so the cover has to be killed
            // explicitly.
            cover.Kill();
            cover.WaitForExit();
        }
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_explained_in_a_box_on_the_screen()
    {
        using var display = new VirtualDisplay();
        // /dev/null is a device and not a directory, so nothing can be created below it, even by
        // the superuser.
        using var game = display.Start("dotnet", [Programs.GameFile, "--data", "/dev/null/thalvor"]);

        // The box has no name to find it by, and the display's root counts as a window too.
        string[] Windows() => display.Do("search", "--onlyvisible", "--class", "").Trim().Split();
        // No input is given here. The action only ends the wait early if the game has exited, and
        // the expected count of two is the root plus the box.
        Repeat(() => Assert.False(game.HasExited), () => Windows().Length == 2, "The box opens");
        Repeat(() => display.Do("windowfocus", Windows()[^1], "key", "Return"), () => game.HasExited, "The box is closed");

        Assert.Equal(1, game.ExitCode);
        Assert.Contains("/dev/null/thalvor is full or cannot be written to", game.StandardError.ReadToEnd());
    }

    [Theory]
    [InlineData("--renderer=cpu", "^Thalvor cannot run: .*display")]
    [InlineData("--nonsense", "--nonsense.*\\(see --help\\)$")]
    public void What_keeps_the_game_from_starting_is_said_in_one_line(string option, string reason)
    {
        using var game = Programs.Start("dotnet", [Programs.GameFile, option]);
        // Reads to the end before waiting for the exit, as a child that fills an unread pipe would
        // not finish.
        var said = game.StandardError.ReadToEnd();
        game.WaitForExit();

        // The game keeps the libraries that it loads quiet, but others may add lines; its reason stands whole in one of them.
        var lines = said.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // Each line is matched by itself, so ^ and $ in the patterns tie the reason to the start
        // or end of one line. A reason that is repeated on a second line fails too.
        Assert.Single(lines, line => Regex.IsMatch(line, reason));
        // Lines that start with "at " after trimming are those of a stack trace.
        Assert.DoesNotContain(lines, line => line.StartsWith("at "));
        Assert.DoesNotContain("XDG_RUNTIME_DIR", said);
        Assert.NotEqual(0, game.ExitCode);
    }

    /// <summary>
    /// May run several times before the name is stored. Ctrl+A selects what an earlier round typed,
    /// so the name is replaced and not appended to.
    /// </summary>
    static void TypeName(VirtualScreen screen, Dictionary<string, Vector2> at)
    {
        screen.Click(at["skipTutorial"]);
        screen.Click(at["nicknameInput"]);
        screen.Do("sleep", "0.2", "key", "ctrl+a", "type", "--delay", "40", "Rowena");
        screen.Do("key", "Return");
    }

    // Once the guide has gone, the click meant for him opens another screen, from which the second "nav_fight" leads back.
    static void Fight(VirtualScreen screen, Dictionary<string, Vector2> at)
    {
        foreach (var control in (string[])["nav_fight", "closeGuide", "nav_fight", "to_monsters", Rat])
        {
            // Leaves each screen time to change before the next click. With five controls one
            // round takes at least 6 seconds, before Repeat looks for the effect.
            screen.Do("sleep", "1.2");
            screen.Click(at[control]);
        }
    }

    /// <summary>
    /// Escape does in the window what Back does in PlacesOfTheControls, after which the quit button
    /// is there to be clicked.
    /// </summary>
    static void Quit(VirtualScreen screen, Dictionary<string, Vector2> at)
    {
        screen.Click(at["nav_start"]);
        screen.Do("sleep", "1", "key", "Escape", "sleep", "1");
        screen.Click(at["quitButton"]);
    }

    // A window shows nothing of when it is ready, so an input is given again until its effect is there.
    internal static void Repeat(Action input, Func<bool> effect, string what)
    {
        // One attempt looks 15 times at intervals of 100 ms, about 1.5 seconds, so 40 attempts
        // give up after about a minute plus the time that the inputs take. The input is given at
        // least once, even if the effect is already there.
        for (var attempt = 0; attempt < 40; attempt++)
        {
            input();
            for (var look = 0; look < 15; look++)
            {
                if (effect()) return;
                Thread.Sleep(100);
            }
        }

        Assert.Fail($"Never happened: {what}.");
    }

    // The save's latest changes are in its journal.
    internal static bool Stored(DirectoryInfo data, string text) =>
        data.GetFiles("*.json*").Any(file => File.ReadAllText(file.FullName).Contains(text));

    /// <summary>
    /// The order follows the path of a new player, because a control can be found only while its
    /// screen is shown. Each place is noted before the tap that leaves the screen. The rat is noted
    /// but not tapped, so no fight begins and the way to "nav_start" stays open.
    /// </summary>
    internal static Dictionary<string, Vector2> PlacesOfTheControls()
    {
        using var game = new Driver();
        var places = new Dictionary<string, Vector2>();
        game.Wait(2);
        Note("eulaAccept").Tap("eulaAccept").Wait(2);
        Note("signInGuest").Tap("signInGuest").Wait(4);
        Note("skipTutorial").Tap("skipTutorial").Wait(2);
        Note("nicknameInput").Type("nicknameInput", "Rowena").Tap("nicknameConfirm").Wait(2);
        Note(DailyClaim).Tap(DailyClaim).Wait(1);
        Note("nav_fight").Tap("nav_fight").Wait(2);
        Note("closeGuide").Tap("closeGuide").Wait(1);
        Note("to_monsters").Tap("to_monsters").Settle();
        Note(Rat);
        Note("nav_start").Tap("nav_start").Settle().Back().Wait(1);
        Note("quitButton");
        return places;

        Driver Note(string name)
        {
            places[name] = game.Find<Node>(name).CanvasBounds.Center;
            return game;
        }
    }
}
