/*
 * Damages the save on disk and checks what the player is told and which hero he gets at the next
 * start. Every Driver here is given the test's own temporary folder, so a restart or a second
 * Driver finds the files that the run before left. A test plays first so that a save exists, cuts
 * it, starts again and signs in until the notice appears. The last test instead blocks the path of
 * the save before the game has run at all.
 */
using Quelt.Drive;

namespace Quelt.Tests;

public sealed class DamagedSaveTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("thalvor-");

    string SavePath => Path.Combine(folder.FullName, "save.json");

    /// <summary>
    /// Runs after the test method has ended and its using declarations have disposed the drivers,
    /// so no game is open on the folder.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_save_cut_in_half_gives_the_hero_back_with_his_second_name_and_the_game_says_so_once()
    {
        using var game = Start().Login();
        // Two names in a row, so that recovery has to bring back the latest state and not just an
        // earlier one.
        foreach (var nickname in new[] { "Brannoc", "Corwyn" })
        {
            // Once a name is chosen, the calendar of daily rewards comes up.
            SettingsManager.Instance.ToggleNickPopup(true);
            game.Wait(1).Type("nicknameInput", nickname).Tap("nicknameConfirm").Settle().Wait(1).PutOffDailyReward();
        }
        var cut = CutSaveInHalf();

        game.Restart().SignIn().WaitUntil(() => game.Has("infoPopup"));
        var aside = Assert.Single(folder.GetFiles("save.json.damaged-*"));
        // The file put aside must hold the damaged bytes unchanged.
        Assert.Equal(cut, File.ReadAllBytes(aside.FullName));
        Assert.True(game.Shows("Damaged save"));
        Assert.True(game.Shows($"The damaged file has been put aside as\n{aside.FullName}\nYour hero has been recovered"));
        game.Settle().Tap("infoPopupButton").Settle();
        Assert.Equal("Corwyn", Nickname(game));

        // Once confirmed, the notice must come back neither on a reconnect nor in the next run.
        game.Disconnect().WaitUntil(() => game.IsConnected).Settle();
        Assert.False(game.Has("infoPopup"));
        game.Restart().Login();
        Assert.False(game.Has("infoPopup"));
    }

    [Fact]
    public void A_save_that_gives_nothing_back_is_said_to_have_lost_the_hero_in_the_players_language()
    {
        using (var first = Start(language: "German").Login())
            first.Server.Edit(realm => realm.Hero.Nickname = "Brannoc");
        // Takes away what the hero could be rebuilt from, so only the half save is left. The first
        // driver has been disposed by now.
        File.Delete(SavePath + ".journal");
        CutSaveInHalf();

        using var game = Start(language: "German");
        game.SignIn().WaitUntil(() => game.Has("infoPopup"));
        Console.Error.WriteLine("DEBUG " + string.Join("|", game.Texts) + string.Join("|", game.Texts));
        Assert.True(game.Shows("Spielstand beschädigt"));
        Assert.True(game.Shows("Dein Held konnte daraus nicht wiederhergestellt werden"));
        Assert.NotEqual("Brannoc", Nickname(game));
    }

    [Fact]
    public void A_player_who_left_at_the_login_screen_is_told_in_the_next_run()
    {
        using var game = Start().Login();
        game.Server.Edit(realm => realm.Hero.Nickname = "Brannoc");
        game.Restart();
        CutSaveInHalf();

        // The damage is found and mended as the game starts, and the player quits before he signs in.
        game.Restart().Settle().Restart().SignIn().WaitUntil(() => game.Has("infoPopup"));
        Assert.True(game.Shows("Your hero has been recovered"));
        Assert.Equal("Brannoc", Nickname(game));
        // The notice outlasts the run in which nobody signed in, but ends once it has been
        // confirmed.
        game.Settle().Tap("infoPopupButton").Settle().Restart().Login();
        Assert.False(game.Has("infoPopup"));
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_named_when_nothing_can_be_saved()
    {
        // A directory in the place of the save can be neither read nor overwritten as a file.
        Directory.CreateDirectory(SavePath);

        using var game = Start();
        game.AcceptLicence().Tap("signInGuest").WaitUntil(() => game.Has("infoPopup"));
        Assert.True(game.Shows("Damaged save"));
        Assert.True(game.Shows($"Your save\n{SavePath}\ncannot be read"));
    }

    /// <summary>
    /// Reads the name from the server's realm rather than from the screen, which relies on Edit
    /// having run the callback before it returns.
    /// </summary>
    static string Nickname(Driver game)
    {
        var nickname = "";
        game.Server.Edit(realm => nickname = realm.Hero.Nickname);
        return nickname;
    }

    Driver Start(string language = "English") => new(new DriverOptions { Game = new() { Data = folder.FullName }, Language = language });

    /// <summary>
    /// Needs an existing save. Half of a JSON object lacks its closing brace and cannot be parsed;
    /// the bytes written are returned for comparison with the file put aside.
    /// </summary>
    byte[] CutSaveInHalf()
    {
        var save = File.ReadAllBytes(SavePath);
        var cut = save[..(save.Length / 2)];
        File.WriteAllBytes(SavePath, cut);
        return cut;
    }
}
