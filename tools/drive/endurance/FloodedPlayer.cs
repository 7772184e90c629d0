using System.Globalization;
using Microsoft.Extensions.Logging;
using Quelt.Desktop;
using Quelt.Platform;

namespace Quelt.Drive;

/// <summary>
/// The game in its window against a server of the <see cref="Flood"/>: it signs in, opens the mailbox or the inventory if
/// asked to, and writes a line when it is ready and another for each message that comes off its socket. After that it tells
/// once a second what the player sees, and taps a control when a line on its standard input names it.
/// </summary>
static class FloodedPlayer
{
    public const string Command = "flooded-player", Ready = "ready", Arrived = "arrived", Sees = "sees", Tapped = "tapped";

    public static void Play(string server, string certificate, string folder, string screen)
    {
        var options = new GameOptions { Data = folder, Server = server, Certificate = certificate };
        using var game = new DesktopGame(
            options, RendererKind.Cpu, new ConsoleLog(LogLevel.Warning), sockets => new Counter(sockets));
        game.Stage.Root.StartRoutine(Steps(screen));
        var stage = game.Stage;
        new Thread(() => TakeTaps(stage)) { IsBackground = true }.Start();
        game.Run();
    }

    /// <summary>What the player sees: "sees SCREEN ROTATOR NETWORK_ERROR", the last two as 1 or 0.</summary>
    public static string Sight(string screen, bool rotator, bool networkError) =>
        $"{Sees} {screen} {(rotator ? 1 : 0)} {(networkError ? 1 : 0)}";

    static IEnumerable<Wait> Steps(string screen)
    {
        var menu = MenuManager.Instance;
        while (!Game.IsLoaded) yield return Wait.Frame;
        yield return Wait.Seconds(0.1);
        StatsManager.Instance.SaveEula();
        SettingsManager.Instance.DemandLicence();
        AuthManager.Instance.SignInAsGuest();
        while (menu.GetCurrentMenu() == "login" || menu.isAnimating) yield return Wait.Frame;

        if (screen == "mailbox" && menu.Open("mail"))
        {
            while (menu.isAnimating || menu.IsLoading) yield return Wait.Frame;
        }
        else if (screen == "inventory" && menu.Open("inventory"))
        {
            // Its answer may never come: the player is ready as soon as he waits for it.
            while (menu.isAnimating) yield return Wait.Frame;
            Console.WriteLine(Ready);
            while (true)
            {
                Console.WriteLine(Sight(menu.GetCurrentMenu(), menu.IsLoading, menu.networkError));
                yield return Wait.RealSeconds(1);
            }
        }

        yield return Wait.Seconds(1);
        Console.WriteLine(Ready);
    }

    // One caption a line, tapped where a player's finger would land on it.
    static void TakeTaps(Stage stage)
    {
        while (Console.ReadLine() is { } caption)
        {
            stage.Post(() => stage.Root.StartRoutine(Tap(stage, caption)));
        }
    }

    static IEnumerable<Wait> Tap(Stage stage, string caption)
    {
        Vector2 point;
        try
        {
            point = new Inspector(stage).Reach($"\"{caption}\"");
        }
        catch (DriverException missing)
        {
            Console.WriteLine($"{Tapped} none {missing.Message.Split('.')[0]}");
            yield break;
        }

        stage.Input.PointerDown(point);
        yield return Wait.Frame;
        stage.Input.PointerUp(point);
        stage.Input.PointerLeave();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Tapped} {point.X:0} {point.Y:0}"));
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
