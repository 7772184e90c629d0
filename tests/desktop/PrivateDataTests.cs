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

            var later = Task.Run(() => SoleInstance.ClaimOrHandOver(folder, "x?easter"));
            Assert.True(SpinWait.SpinUntil(() => File.Exists(Path.Combine(folder, "hand-over")), TimeSpan.FromSeconds(20)));
            Assert.Equal(PrivateFiles.FilePermissions, File.GetUnixFileMode(Path.Combine(folder, "hand-over")));
            claim?.Dispose();
            (await later)?.Dispose();
        }

        Assert.Equal([PrivateFiles.FolderPermissions, PrivateFiles.FolderPermissions], [Mode(made), Mode(folder)]);
        var files = Directory.GetFiles(folder).Select(Path.GetFileName).ToList();
        Assert.Superset(new HashSet<string?> { "save.json", "preferences.json", "token.key", "running.lock" }, files.ToHashSet());
        Assert.All(Directory.GetFiles(folder), file => Assert.Equal((file, PrivateFiles.FilePermissions), (file, Mode(file))));
    }

    [Fact]
    public void A_folder_that_an_older_version_left_open_is_closed_with_all_its_files_once_the_game_has_it()
    {
        const UnixFileMode open = PrivateFiles.FilePermissions | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        var folder = Path.Combine(parent.FullName, "Thalvor");
        Play(folder);
        foreach (var (name, text) in new[] { ("thalvor.log", "older lines"), ("thalvor.old.log", "oldest lines"),
            ("save.json.damaged-1", "{\"Heroes\":"), ("preferences.json.damaged-1", "{") })
        {
            File.WriteAllText(Path.Combine(folder, name), text);
        }
        foreach (var file in Directory.GetFiles(folder))
            File.SetUnixFileMode(file, open);
        File.SetUnixFileMode(folder, PrivateFiles.FolderPermissions | UnixFileMode.GroupRead | UnixFileMode.GroupExecute
            | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
        var outside = Path.Combine(parent.FullName, "elsewhere.txt");
        File.WriteAllText(outside, "not the game's");
        File.SetUnixFileMode(outside, open);
        File.CreateSymbolicLink(Path.Combine(folder, "link"), outside);

        Play(folder);

        Assert.Equal(PrivateFiles.FolderPermissions, Mode(folder));
        var files = Directory.GetFiles(folder).Where(file => file != Path.Combine(folder, "link")).ToList();
        Assert.Superset(
            new HashSet<string?> { "token.key", "guest.id", "preferences.json", "settings.json", "thalvor.log", "running.lock",
                "save.json", "save.json.damaged-1", "thalvor.old.log" },
            files.Select(Path.GetFileName).ToHashSet());
        Assert.All(files, file => Assert.Equal((file, PrivateFiles.FilePermissions), (file, Mode(file))));
        Assert.Equal(open, Mode(outside));
    }

    // Starts the game as the window does, once the folder is its own, and plays until the hero is saved.
    static void Play(string folder)
    {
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
