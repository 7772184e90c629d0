/*
 * Runs the game on folders under a temporary parent and checks the Unix permissions of what it
 * leaves there. Play is one whole run: claim the folder, log in, fight, and let go again. The
 * tests with an older folder or a link play once to get real files, spoil them, and play again to
 * see them put right. Files outside the folder serve as witnesses, as the game must change neither
 * their mode nor their content.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Quelt.Desktop;
using Quelt.Drive;
using Quelt.Files;

namespace Quelt.Tests;

[SupportedOSPlatform("linux")]
public sealed class PrivateDataTests : IDisposable
{
    readonly DirectoryInfo parent = Directory.CreateTempSubdirectory("thalvor-");

    public void Dispose() => parent.Delete(recursive: true);

    [Fact]
    public async Task Every_file_that_the_game_keeps_and_the_folders_that_it_makes_are_for_its_user_alone()
    {
        // Neither this folder nor the one inside it exists yet, so the game has to make both, and
        // the modes checked at the end are its own doing.
        var made = Path.Combine(parent.FullName, "share");
        var folder = Path.Combine(made, "Thalvor");
        using (var claim = SoleInstance.TryClaim(folder))
        {
            using var game = new Driver(new DriverOptions
            {
                Game = new GameOptions { Data = folder },
                StartTime = TimeProvider.System.GetUtcNow(),
            });
            game.Login().Open("monsters").Tap("\"Cellar Rat\"").Settle();

            // A second claim on a folder already held leaves a hand-over file. It runs as a task
            // because the first claim is still in this test's hands, and the file's mode is read
            // while that claim lasts.
            var later = Task.Run(() => SoleInstance.ClaimOrHandOver(folder, "x?easter"));
            Assert.True(SpinWait.SpinUntil(() => File.Exists(Path.Combine(folder, "hand-over")), TimeSpan.FromSeconds(20)));
            Assert.Equal(PrivateFiles.FilePermissions, File.GetUnixFileMode(Path.Combine(folder, "hand-over")));
            // Let go before the other call is awaited, so that it is not left facing a folder
            // still held. The using disposes the claim once more at the end of the block.
            claim?.Dispose();
            (await later)?.Dispose();
        }

        Assert.Equal([PrivateFiles.FolderPermissions, PrivateFiles.FolderPermissions], [Mode(made), Mode(folder)]);
        var files = Directory.GetFiles(folder).Select(Path.GetFileName).ToList();
        Assert.Superset(new HashSet<string?> { "save.json", "preferences.json", "token.key", "running.lock" }, files.ToHashSet());
        // Each mode is paired with its file's name, so that a failure tells which file is open to
        // others.
        Assert.All(Directory.GetFiles(folder), file => Assert.Equal((file, PrivateFiles.FilePermissions), (file, Mode(file))));
    }

    const UnixFileMode Open = PrivateFiles.FilePermissions | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
    /// <summary>
    /// On a folder, execute is the right to enter it, so others need it as well as read to reach
    /// the files inside.
    /// </summary>
    const UnixFileMode OpenFolder = PrivateFiles.FolderPermissions | UnixFileMode.GroupRead | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    [Fact]
    public void A_folder_that_an_older_version_left_open_is_closed_with_all_its_files_once_the_game_has_it()
    {
        const UnixFileMode open = Open;
        var folder = Path.Combine(parent.FullName, "Thalvor");
        // The first run makes the game's usual files. The loops below add logs and damaged copies,
        // then open them all to everyone.
        Play(folder);
        foreach (var (name, text) in new[] { ("thalvor.log", "older lines"), ("thalvor.old.log", "oldest lines"),
            ("save.json.damaged-1", "{\"Heroes\":"), ("preferences.json.damaged-1", "{") })
        {
            File.WriteAllText(Path.Combine(folder, name), text);
        }
        foreach (var file in Directory.GetFiles(folder))
            File.SetUnixFileMode(file, open);
        File.SetUnixFileMode(folder, OpenFolder);
        // Two levels deep, so that closing just the top folder, or just its direct children, would
        // fail the test.
        var within = Directory.CreateDirectory(Path.Combine(folder, "older", "oldest")).FullName;
        File.WriteAllText(Path.Combine(within, "notes.txt"), "kept by an older version");
        foreach (var inner in new[] { Path.GetDirectoryName(within)!, within })
            File.SetUnixFileMode(inner, OpenFolder);
        File.SetUnixFileMode(Path.Combine(within, "notes.txt"), open);
        var outside = Path.Combine(parent.FullName, "elsewhere.txt");
        File.WriteAllText(outside, "not the game's");
        File.SetUnixFileMode(outside, open);
        var outsideFolder = Directory.CreateDirectory(Path.Combine(parent.FullName, "elsewhere")).FullName;
        File.SetUnixFileMode(outsideFolder, OpenFolder);
        // Both links lead out of the folder. Code that followed them while closing permissions
        // would change the outsiders, whose modes are checked after the second run.
        File.CreateSymbolicLink(Path.Combine(folder, "link"), outside);
        Directory.CreateSymbolicLink(Path.Combine(folder, "linked"), outsideFolder);

        Play(folder);

        Assert.Equal(PrivateFiles.FolderPermissions, Mode(folder));
        Assert.Equal(
            [PrivateFiles.FolderPermissions, PrivateFiles.FolderPermissions, PrivateFiles.FilePermissions],
            [Mode(Path.GetDirectoryName(within)!), Mode(within), Mode(Path.Combine(within, "notes.txt"))]);
        Assert.Equal(OpenFolder, Mode(outsideFolder));
        // The link stands for the file outside, whose mode has to stay open and is checked on its
        // own below. GetFiles does not list the linked folder.
        var files = Directory.GetFiles(folder).Where(file => file != Path.Combine(folder, "link")).ToList();
        Assert.Superset(
            new HashSet<string?> { "token.key", "guest.id", "preferences.json", "settings.json", "thalvor.log", "running.lock",
                "save.json", "save.json.damaged-1", "thalvor.old.log" },
            files.Select(Path.GetFileName).ToHashSet());
        Assert.All(files, file => Assert.Equal((file, PrivateFiles.FilePermissions), (file, Mode(file))));
        Assert.Equal(open, Mode(outside));
    }

    [Theory]
    [InlineData("save.json", "symbolic")]
    [InlineData("save.json", "hard")]
    [InlineData("save.json.journal", "symbolic")]
    [InlineData("save.json.journal", "hard")]
    [InlineData("preferences.json", "symbolic")]
    [InlineData("preferences.json", "hard")]
    [InlineData("guest.id", "symbolic")]
    [InlineData("guest.id", "hard")]
    public void A_file_that_links_out_of_the_folder_gives_way_to_the_game_s_own_and_the_file_elsewhere_stays_as_it_was(
        string name, string link)
    {
        var folder = Path.Combine(parent.FullName, "Thalvor");
        Play(folder);
        var (own, outside) = (Path.Combine(folder, name), Path.Combine(parent.FullName, name));
        // The game's own file becomes the outside one, so the link leads to content the game could
        // really use and might be tempted to write to.
        File.Move(own, outside);
        File.SetUnixFileMode(outside, Open);
        var held = File.ReadAllBytes(outside);
        // Without -s, ln makes a hard link: a second name for the same file. It has no target to
        // be recognised by, and a write or a change of mode through either name shows under both.
        if (link == "symbolic")
            File.CreateSymbolicLink(own, outside);
        else
            Process.Start("ln", [outside, own]).WaitForExit();

        Play(folder);

        Assert.Equal(Open, Mode(outside));
        Assert.Equal(held, File.ReadAllBytes(outside));
        // A hard link has no LinkTarget either, so there the modes are the proof: one file cannot
        // be open under one name and closed under the other, so the game's must be a new file.
        Assert.Equal((null, PrivateFiles.FilePermissions), (new FileInfo(own).LinkTarget, Mode(own)));
    }

    // Starts the game as the window does, once the folder is its own, and plays until the hero is saved.
    static void Play(string folder)
    {
        // Declared before the game and therefore disposed after it, so the folder stays claimed
        // until the game has shut down.
        using var claim = SoleInstance.TryClaim(folder);
        using var game = new Driver(new DriverOptions
        {
            Game = new GameOptions { Data = folder },
            StartTime = TimeProvider.System.GetUtcNow(),
        });
        game.Login().Open("monsters").Tap("\"Cellar Rat\"").Settle();
    }

    static UnixFileMode Mode(string path) => File.GetUnixFileMode(path);
}
