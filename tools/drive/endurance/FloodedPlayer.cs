using Microsoft.Extensions.Logging;
using Quelt.Desktop;
using Quelt.Platform;

namespace Quelt.Drive;

/// <summary>
/// The game in its window against a server of the <see cref="Flood"/>: it signs in, opens the mailbox if asked to, and
/// writes a line when it is ready and another for each message that comes off its socket.
/// </summary>
static class FloodedPlayer
{
    public const string Command = "flooded-player", Ready = "ready", Arrived = "arrived";

    public static void Play(string server, string certificate, string folder, bool mailbox)
    {
        var options = new GameOptions { Data = folder, Server = server, Certificate = certificate };
        using var game = new DesktopGame(options, RendererKind.Cpu, new ConsoleLog(LogLevel.Warning), sockets => new Counter(sockets));
        game.Stage.Root.StartRoutine(Steps(mailbox));
        game.Run();
    }

    static IEnumerable<Wait> Steps(bool mailbox)
    {
        var menu = MenuManager.Instance;
        while (!Game.IsLoaded) yield return Wait.Frame;
        yield return Wait.Seconds(0.1);
        StatsManager.Instance.SaveEula();
        SettingsManager.Instance.DemandLicence();
        AuthManager.Instance.SignInAsGuest();
        while (menu.GetCurrentMenu() == "login" || menu.isAnimating) yield return Wait.Frame;

        if (mailbox && menu.Open("mail"))
        {
            while (menu.isAnimating || menu.IsLoading) yield return Wait.Frame;
        }

        yield return Wait.Seconds(1);
        Console.WriteLine(Ready);
    }

    sealed class Counter(ISocketFactory sockets) : ISocketFactory
    {
        public IGameSocket Create()
        {
            var socket = sockets.Create();
            socket.MessageReceived += _ => Console.WriteLine(Arrived);
            return socket;
        }
    }
}
