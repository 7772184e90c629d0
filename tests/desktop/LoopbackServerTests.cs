/*
 * Logs a user in through a ServerRig, cuts the save file to ten bytes, then starts a
 * LoopbackServer on the same folder and checks what its Sockets report of the damage.
 */
using Quelt.Desktop;
using Quelt.Server;

namespace Quelt.Tests;

public sealed class LoopbackServerTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("thalvor-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_game_in_its_window_hears_of_a_save_that_its_server_found_damaged()
    {
        var id = new ServerRig(folder: folder.FullName).Login()["login"].Text("uid");
        var save = Path.Combine(folder.FullName, "save.json");
        File.WriteAllBytes(save, File.ReadAllBytes(save)[..10]);

        using var server = new LoopbackServer(new ServerOptions { TokenKey = ServerRig.Key, DataFolder = folder.FullName });

        // The report may come after the constructor has returned, so it is awaited here before it
        // is read.
        Assert.True(SpinWait.SpinUntil(() => server.Sockets.SaveDamage is not null, TimeSpan.FromSeconds(30)));
        var damage = server.Sockets.SaveDamage!;
        Assert.Equal(Assert.Single(folder.GetFiles("save.json.damaged-*")).FullName, damage.SetAside);
        Assert.Equal([id], damage.Recovered);
    }
}
