namespace Quelt.Drive;

/// <summary>
/// Three things that a <see cref="BusyPlayer"/> changes step by step: two in the save and one in the preferences.
/// </summary>
sealed record Ledger(string Nickname, long Fights, int Threshold)
{
    /// <summary>The lines in which the player reports that one step has been answered.</summary>
    public const string Renamed = "renamed", Fought = "fought", Adjusted = "adjusted";

    public static string? StepAnsweredBy(string? method) => method switch
    {
        "update_nickname" => Renamed,
        "battle" => Fought,
        _ => null,
    };

    public static string NextNickname(string nickname) =>
        $"Hero {(int.TryParse(nickname.Split(' ')[^1], out var n) ? n + 1 : 1)}";

    public static int NextThreshold(int percent) => percent < 100 ? percent + 1 : 5;

    /// <summary>What a game that starts on a data folder finds there. Signing in changes the folder.</summary>
    public static Ledger Read(string folder)
    {
        using var game = new Driver(new DriverOptions
        {
            Game = BusyPlayer.Options(folder),
            StartTime = TimeProvider.System.GetUtcNow(),
        });
        game.SignIn().WaitUntil(() => game.Screen == "start");

        var fights = 0L;
        game.Server.Edit(realm => fights = realm.Hero.GamesTally.GetValueOrDefault("monsters"));
        return new(StatsManager.Instance.GetNickname(), fights, SettingsManager.Instance.GetAutoHealValue());
    }

    public Ledger After(string step) => step switch
    {
        Renamed => this with { Nickname = NextNickname(Nickname) },
        Fought => this with { Fights = Fights + 1 },
        Adjusted => this with { Threshold = NextThreshold(Threshold) },
        _ => throw new DriverException($"The player reports an unknown step: {step}"),
    };

    /// <summary>Whether it holds all that was answered. The one step of each kind that was under way may be there too.</summary>
    public bool Holds(Ledger answered) =>
        (Nickname == answered.Nickname || Nickname == NextNickname(answered.Nickname))
        && Fights - answered.Fights is 0 or 1
        && (Threshold == answered.Threshold || Threshold == NextThreshold(answered.Threshold));
}
