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

    static UnixFileMode Mode(string path) => File.GetUnixFileMode(path);
}
