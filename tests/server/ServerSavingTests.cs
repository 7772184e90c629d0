using Quelt.Server;

namespace Quelt.Tests;

public sealed class ServerSavingTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("thalvor-");

    string SavePath => Path.Combine(folder.FullName, "save.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void What_was_answered_survives_a_restart_and_the_veteran_has_his_own_save()
    {
        var rig = new ServerRig(folder: folder.FullName);
        var client = rig.Login().Ask("fight", new { monster_id = "cellar_rat" });
        var favourite = new { monster_id = "moor_wolf", type = "0", training = "0" };
        var before = client.Ask("monster_favorites", favourite).Get("get_stats").ToString();

        Assert.Equal(45, new ServerRig(HeroChoice.Veteran, folder.FullName).Login().Stat("level"));
        rig.Restart();
        Assert.Equal(before, rig.Login().Get("get_stats").ToString());
        Assert.Equal("moor_wolf", rig.Login().Get("get_monsters", new { type = "0" }).Rows()[0].Text("id"));
    }

    [Fact]
    public void The_whole_veteran_reads_back_as_he_was_written()
    {
        var rig = new ServerRig(HeroChoice.Veteran, folder.FullName);
        var path = Path.Combine(folder.FullName, "save-veteran.json");
        rig.Login().Ask("get_stats");
        rig.Server.Edit(realm => realm.Hero.Nickname = "Before");
        var before = File.ReadAllText(path);

        var reload = new Refusal("This reloads the world.", RefusalTitles.NotAllowed);
        Assert.Throws<Refusal>(() => rig.Server.Edit(_ => throw reload));
        rig.Server.Edit(realm => realm.Hero.Nickname = "After");
        Assert.Equal(before.Replace("\"Before\"", "\"After\""), File.ReadAllText(path));
    }

    [Fact]
    public void Idling_and_looking_write_nothing_though_energy_comes_back()
    {
        var rig = new ServerRig(folder: folder.FullName);
        var client = rig.Login();
        rig.Server.Edit(realm => realm.Vitals.Energy = 0);
        client.Ask("get_stats");
        File.Delete(SavePath);

        for (var second = 1; second <= 10; second++)
        {
            rig.Wait(1);
            Assert.Equal(second, client.Ask("get_players").Ask("check_mails").Stat("energy"));
        }
        Assert.False(File.Exists(SavePath));
    }

    [Fact]
    public void A_seeded_player_is_saved_once_he_has_changed()
    {
        var rig = new ServerRig(folder: folder.FullName);
        rig.Login();
        rig.Server.Edit(realm => realm.Players.Rivals.ElementAt(5).Nickname = "Renamed");
        Assert.Throws<Refusal>(() => rig.Server.Edit(realm =>
        {
            realm.Players.Rivals.ElementAt(6).Nickname = "Renamed too";
            throw new Refusal("No.", RefusalTitles.NotAllowed);
        }));
        rig.Server.Edit(realm => Assert.Single(realm.Players.All, player => player.Nickname.StartsWith("Renamed")));

        rig.Restart();
        Assert.Single(rig.Login().Get("get_players", new { search_value = "renamed" }).Rows());
        rig.Server.Edit(realm => Assert.DoesNotContain(SeededPlayers.Id(6), realm.World.Heroes.Keys));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"Heroes":{"hero-1":{"Id":"hero-1","Lev""")]
    [InlineData("""{"Heroes":{"hero-1":null}}""")]
    [InlineData("""{"Heroes":{"hero-1":{"Id":"hero-1","Bag":null}}}""")]
    public void A_damaged_save_is_set_aside_and_never_overwritten(string damaged)
    {
        for (var start = 0; start < 2; start++)
        {
            File.WriteAllText(SavePath, damaged);
            Assert.Equal(1, new ServerRig(folder: folder.FullName).Login().Stat("level"));
        }

        Assert.Equal([damaged, damaged], folder.GetFiles("*damaged*").Select(file => File.ReadAllText(file.FullName)));
    }

    [Fact]
    public void A_change_that_cannot_be_saved_is_refused_and_the_game_goes_on()
    {
        var rig = new ServerRig(folder: folder.FullName);
        var client = rig.Login();
        var (stats, save) = (client.Get("get_stats").ToString(), File.ReadAllText(SavePath));
        var obstacle = Directory.CreateDirectory(SavePath + ".new");

        Assert.Equal(["error"], client.Ask("fight", new { monster_id = "cellar_rat" }).Methods);
        Assert.Equal("Cannot save", client["error"].Text("title"));
        Assert.Equal((stats, save), (client.Get("get_stats").ToString(), File.ReadAllText(SavePath)));

        var reason = rig.Login("bob").CloseReason ?? "";
        Assert.StartsWith("CUSTOM|Cannot save|", reason);
        Assert.InRange(reason.Length, 0, 123);

        obstacle.Delete();
        Assert.Contains("battle", client.Ask("fight", new { monster_id = "cellar_rat" }).Methods);
    }
}
