/*
 * Checks how Preferences and Settings treat their files in a temporary data folder. A restart is
 * played by building a second Preferences on the same folder, which sees only what reached the
 * disk. Preferences are written by the program, so damaged ones are set aside and replaced;
 * Settings are edited by hand, so they are read and left untouched. TemporaryData also serves as
 * the log, and its lines are counted as complaints.
 */
using Quelt.Files;
using Quelt.Platform;

namespace Quelt.Tests;

public sealed class StorageTests : IDisposable
{
    readonly TemporaryData data = new();

    string PreferencesPath => data.Folder.PathOf(Preferences.FileName);

    public void Dispose() => data.Dispose();

    [Fact]
    public void PreferencesSurviveARestart()
    {
        var before = OpenPreferences();
        before.SetInt("volume", -3);
        before.SetString("language", "ko \"한\"");

        var after = OpenPreferences();

        Assert.Equal((-3, "ko \"한\""), (after.GetInt("volume"), after.GetString("language")));
        // The key "language" exists but holds text, so asking for a number yields the given
        // default, just as an absent key does.
        Assert.Equal((60, 1), (after.GetInt("absent", 60), after.GetInt("language", 1)));
        Assert.Equal("default", after.GetString("absent", "default"));
    }

    [Fact]
    public void EachDamagedPreferenceFileIsKept()
    {
        // Three kinds of damage: JSON cut off midway, valid JSON that is no map, and an empty
        // file.
        string[] damaged = ["{\"eula\": \"1", "null", ""];
        foreach (var content in damaged)
        {
            File.WriteAllText(PreferencesPath, content);
            // Opening moves the damaged file aside and the set writes a new one, which the next
            // round damages again.
            OpenPreferences().SetInt("eula", 1);
        }

        // Sorted by name, the kept files must come in the order they were damaged, so no later one
        // may overwrite or sort before an earlier one.
        var asides = Directory.GetFiles(data.Folder.Location, "*.damaged-*").Order().ToList();
        Assert.Equal(damaged, asides.Select(File.ReadAllText));
        if (!OperatingSystem.IsWindows())
        {
            foreach (var aside in asides)
                Assert.Equal(PrivateFiles.FilePermissions, File.GetUnixFileMode(aside));
        }
        Assert.Equal(damaged.Length, data.Lines.Count);
        Assert.Equal(1, OpenPreferences().GetInt("eula"));
    }

    [Fact]
    public void AFolderThatIsMadeAndItsFilesAreForTheUserAlone()
    {
        if (OperatingSystem.IsWindows()) return;
        // Neither "made" nor "Thalvor" exists yet, so the permissions of the intermediate folder
        // are tested as well.
        var folder = new DataFolder(Path.Combine(data.Folder.Location, "made", "Thalvor"), data);
        new Preferences(folder, data).SetInt("volume", 3);

        Assert.Equal(PrivateFiles.FolderPermissions, File.GetUnixFileMode(Path.GetDirectoryName(folder.Location)!));
        Assert.Equal(PrivateFiles.FolderPermissions, File.GetUnixFileMode(folder.Location));
        Assert.Equal(PrivateFiles.FilePermissions, File.GetUnixFileMode(folder.PathOf(Preferences.FileName)));
    }

    [Fact]
    public void FailedWritesAreReportedOnceAndLeaveTheFileWhole()
    {
        var preferences = OpenPreferences();
        var reports = 0;
        preferences.SavingFailed += () => reports++;
        preferences.SetInt("rate", 30);
        // A folder at the ".new" path blocks the neighbouring file through which a save is
        // written.
        var obstacle = Directory.CreateDirectory(PreferencesPath + ".new");

        preferences.SetInt("rate", 60);
        preferences.SetInt("rate", 120);
        // Two failed saves give one report. Memory holds 120 while the file still has the 30 saved
        // before.
        Assert.Equal((1, 120, 30), (reports, preferences.GetInt("rate"), OpenPreferences().GetInt("rate")));

        obstacle.Delete();
        // Saving another key writes all values, so the rate of 120 that failed earlier reaches the
        // disk too.
        preferences.SetInt("volume", 1);
        Assert.Equal((1, 120), (reports, OpenPreferences().GetInt("rate")));
    }

    [Theory]
    [InlineData("""{"helpEmail": "me@home.example"}""", "me@home.example", 0)]
    [InlineData("""{"helpEmail": null}""", "help@thalvor.example", 1)]
    [InlineData("""{"helpEmail": """, "help@thalvor.example", 1)]
    public void EditedSettingsFallBackToTheDefaultsAndAreNeverRewritten(string edited, string helpEmail, int complaints)
    {
        var path = data.Folder.PathOf(Settings.FileName);
        File.WriteAllText(path, edited);

        Assert.Equal(new Settings { HelpEmail = helpEmail }, Settings.Load(data.Folder, data));
        Assert.Equal((edited, complaints), (File.ReadAllText(path), data.Lines.Count));
    }

    Preferences OpenPreferences() => new(data.Folder, data);
}
