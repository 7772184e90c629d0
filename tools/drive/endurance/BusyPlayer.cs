using Microsoft.Extensions.Logging;
using Quelt.Desktop;

namespace Quelt.Drive;

/// <summary>
/// The game in its window, with the local server behind its real socket, changing the save and the preferences as fast as
/// it can until it is killed. It writes a line for each change once the game has seen it answered, and logs where its server
/// listens.
/// </summary>
static class BusyPlayer
{
    public const string Command = "busy-player", Plain = "--plain", Delay = "--delay", Resting = "--resting";

    /// <summary>What it writes to standard error as it taps "Play as guest".</summary>
    public const string SigningIn = "Signing in as a guest";

    /// <summary>What a resting player writes to standard output once he has left the sign-in screen.</summary>
    public const string SignedIn = "signed in";

    static readonly Payload Fight =
        Payload.Raw("""{"type": "monster", "monster_id":"cellar_rat", "heal":"gold", "heal_level":85, "auto_energy":true}""");

    /// <summary>Kept in the save, it makes saving take as long as on a slow disk, so that a kill can get in between.</summary>
    static readonly string Ballast = new('ж', 400_000);

    public static GameOptions Options(string folder) => new() { Data = folder, Hero = GameOptions.Veteran };

    /// <param name="lastAnswer">The number of the answer upon which the game kills itself; 0 for none.</param>
    /// <param name="ballast">Whether the save is to be made slow to write.</param>
    /// <param name="delay">How many seconds it waits on the start screen before it signs in.</param>
    /// <param name="resting">Whether it only signs in and then looks at the settings, as a player who thinks.</param>
    public static void Play(string folder, int lastAnswer, bool ballast = true, double delay = 0, bool resting = false)
    {
        using var instance = SoleInstance.TryClaim(folder)
            ?? throw new StartupException("The killed game still holds the folder.");
        using var game = new DesktopGame(
            Options(folder), RendererKind.Cpu, new ConsoleLog(LogLevel.Information), sockets => new Tripwire(sockets, lastAnswer));
        game.Stage.Root.StartRoutine(Steps(ballast, delay, resting));
        game.Run(instance);
    }

    static IEnumerable<Wait> Steps(bool ballast, double delay, bool resting)
    {
        while (!Game.IsLoaded) yield return Wait.Frame;
        yield return Wait.Seconds(0.1);
        if (delay > 0) yield return Wait.RealSeconds(delay);
        StatsManager.Instance.SaveEula();
        SettingsManager.Instance.DemandLicence();
        Console.Error.WriteLine(SigningIn);
        AuthManager.Instance.SignInAsGuest();
        while (MenuManager.Instance.GetCurrentMenu() == "login") yield return Wait.Frame;
        if (resting)
        {
            Console.WriteLine(SignedIn);

            // The settings are still, where an idle game does least: on the start screen the hero moves.
            while (MenuManager.Instance is { isAnimating: true } or { IsLoading: true }) yield return Wait.Frame;
            MenuManager.Instance.Open("settings");
            yield break;
        }

        if (ballast) Requests.Send("change_language", $$"""{"lang": "{{Ballast}}"}""");
        Session.Owner.StartRoutine(Rename());
        Session.Owner.StartRoutine(FightOn());
        Session.Owner.StartRoutine(Adjust());
    }

    static IEnumerable<Wait> Rename()
    {
        while (true)
        {
            var nickname = Ledger.NextNickname(StatsManager.Instance.GetNickname());
            Requests.Send("set_nickname", $$"""{"nickname": "{{nickname}}"}""");
            while (StatsManager.Instance.GetNickname() != nickname) yield return Wait.Frame;
            Console.WriteLine(Ledger.Renamed);
        }
    }

    static IEnumerable<Wait> FightOn()
    {
        while (true)
        {
            FightManager.Instance.fightEnded = false;
            Requests.Send("fight_shaman", Fight);
            while (!FightManager.Instance.fightEnded) yield return Wait.Frame;
            Console.WriteLine(Ledger.Fought);
        }
    }

    static IEnumerable<Wait> Adjust()
    {
        var settings = SettingsManager.Instance;
        while (true)
        {
            settings.ChangeAutoHealValue($"{Ledger.NextThreshold(settings.GetAutoHealValue())}");
            Console.WriteLine(Ledger.Adjusted);
            yield return Wait.Frame;
        }
    }
}
