/*
 * Plays the game on a data folder that it cannot write and checks that the player is told the
 * reason and that stored files stay as they were. Two tests run the driver program as a child
 * process through DriveReadOnly, which removes the write permission for the length of the run. The
 * other two play inside the test process through StartGame and block single files instead. The
 * tests reach the folder through the fixture's TemporaryData, and xUnit builds a new fixture for
 * each test, so no state passes between them.
 */
using System.Runtime.Versioning;
using Quelt.Desktop;
using Quelt.Drive;

namespace Quelt.Tests;

[SupportedOSPlatform("linux")]
public sealed class UnwritableFolderTests : IDisposable
{
    const string Reason = "is full or cannot be written to.";
    const UnixFileMode ReadOnly = UnixFileMode.UserRead | UnixFileMode.UserExecute;

    readonly TemporaryData data = new();

    string Folder => data.Folder.Location;

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_first_start_in_a_read_only_folder_ends_with_the_reason()
    {
        var (_, complaints, exitCode) = DriveReadOnly("login");
        Assert.EndsWith($"Thalvor cannot run: The data folder {Folder} {Reason}", complaints.Trim());
        Assert.Equal(1, exitCode);
    }

    [Fact]
    public void A_hero_in_a_read_only_folder_can_look_around_and_is_told_why_nothing_is_kept()
    {
        // Claim and login happen while the folder can still be written, so what they leave there
        // belongs to the snapshot, and the read-only run finds a hero.
        SoleInstance.TryClaim(Folder)?.Dispose();
        StartGame().Login().Dispose();
        var before = Files();

        var (answers, _, _) = DriveReadOnly(
            "login", "wait 3", "open monsters", "tap \"Cellar Rat\"", "wait 1", "state",
            "back", "open settings", "tap toggleSound", "wait 0.1", "state");

        // Each command is answered by one line in the same order, so answers[5] belongs to the
        // first "state" and answers[^1] to the last.
        Assert.All(answers, answer => Assert.StartsWith("""{"ok":true""", answer));
        Assert.Contains($"Nothing was changed: the data folder {Reason}", answers[5]);
        Assert.Contains($"Your settings will hold only until you quit: the data folder {Reason}", answers[^1]);
        Assert.EndsWith("\"errors\":[]}", answers[^1]);
        Assert.Equal(before, Files());
    }

    [Fact]
    public void A_disk_that_fills_during_auto_fight_costs_nothing_that_was_won_and_play_goes_on_once_there_is_room()
    {
        using var game = StartGame().Login().Open("monsters").Tap("\"Cellar Rat\"").Settle().Tap("autoButton").Wait(2.5);
        var before = Files();

        // Every write to this device fails as on a full disk, also for the superuser.
        var journal = data.Folder.PathOf("save.json.journal");
        // The journal need not exist yet. If it does, it is moved aside to free its name for the
        // link. MoveTo also updates the FileInfo, so the second MoveTo takes the same file back
        // from ".kept".
        var kept = File.Exists(journal) ? new FileInfo(journal) : null;
        kept?.MoveTo(journal + ".kept");
        var full = File.CreateSymbolicLink(journal, "/dev/full");
        game.WaitUntil(() => game.Shows(Reason)).Wait(2);
        // The link has to go first, because MoveTo does not overwrite an existing name.
        full.Delete();
        kept?.MoveTo(journal);
        Assert.Equal(before, Files());

        var gold = StatsManager.Instance.Stats.gold;
        Assert.False(game.Has("autoFightPopup"));
        game.Tap("infoPopupButton").Tap("autoButton").WaitUntil(() => StatsManager.Instance.Stats.gold > gold);
    }

    [Fact]
    public void A_guest_whose_identity_cannot_be_kept_is_not_let_in_to_lose_a_hero()
    {
        using var game = StartGame();
        // A directory under this name cannot be opened as a file for writing, whichever user runs
        // the test.
        Directory.CreateDirectory(data.Folder.PathOf("guest.id.new"));
        game.Wait(1.2).Tap("eulaAccept").Wait(1.2).Tap("signInGuest").Wait(0.5);
        Assert.Equal(("login", true), (game.Screen, game.Shows($"The data folder {Folder} {Reason}")));
    }

    Driver StartGame() =>
        new(new DriverOptions { Game = new GameOptions { Data = Folder }, StartTime = TimeProvider.System.GetUtcNow() });

    /// <summary>
    /// The keys are full paths and the values whole contents, so comparing two snapshots finds
    /// added, removed and changed files, though not those in subfolders.
    /// </summary>
    Dictionary<string, string> Files() => Directory.GetFiles(Folder).ToDictionary(file => file, File.ReadAllText);

    (string[] Answers, string Complaints, int ExitCode) DriveReadOnly(params string[] commands)
    {
        string[] drive = [Programs.DriverFile, "--data", Folder];
        File.SetUnixFileMode(Folder, ReadOnly);
        try
        {
            // Permissions bind the superuser only once he has given up the right to override them.
            using var game = Environment.IsPrivilegedProcess
                ? Programs.Start("setpriv", ["--bounding-set=-dac_override", "--inh-caps=-dac_override", "dotnet", .. drive])
                : Programs.Start("dotnet", drive);
            game.StandardInput.WriteLine(string.Join('\n', commands));
            game.StandardInput.Close();
            // Errors are read in the background while the answers are drained. Reading one pipe
            // after the other could block the child once the unread pipe is full.
            var complaints = game.StandardError.ReadToEndAsync();
            var answers = game.StandardOutput.ReadToEnd().Trim().Split('\n');
            game.WaitForExit();
            return (answers, complaints.Result, game.ExitCode);
        }
        finally
        {
            // Runs also when the child fails to start, since a folder left read-only could not be
            // emptied afterwards.
            File.SetUnixFileMode(Folder, ReadOnly | UnixFileMode.UserWrite);
        }
    }
}
