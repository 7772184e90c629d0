/*
 * Drives the game with random input and gathers what goes wrong. The loop in Play runs Step, which
 * makes one weighted move, waits, and then checks where the game stands. Errors arrive in between
 * through the Complained event, dead ends come from a failed WayHome, and both end up in the
 * findings. The step number and the current stay are fields because the notes made on such an
 * event read them.
 */
namespace Quelt.Drive;

/// <summary>
/// Plays at random, on a line that now and then lags or breaks. The same game and the same seed give the same play.
/// After half a minute on one screen it makes for the start screen in earnest, and is stuck if it finds no way there.
/// </summary>
public sealed class Monkey
{
    const int StepsPerDrawing = 40;

    static readonly string[] Texts =
    [
        "", " ", "a", "Rat", "Brave Heart", "0", "1", "25", "-5", "1.5", "2147483648", "99999999999999999999", "\"}\\", "{0}",
        "<b><size=900>", "</color>", "žluťoučký 龍 🐉", new('W', 300),
    ];

    readonly Driver game;
    readonly Random random;
    readonly Explorer explorer;
    readonly (int Weight, Action Act)[] moves;
    readonly SortedSet<string> screens = new(StringComparer.Ordinal);
    readonly OrderedDictionary<string, string> findings = [];
    (string Screen, double Since) stay;
    int step, errors, stuck;

    Monkey(Driver game, int seed)
    {
        (this.game, random) = (game, new Random(seed));
        // Explorer draws from the same Random, so one draw more, fewer or in another order changes
        // all later play of a seed.
        explorer = new Explorer(game, random);
        // The weights add up to 1000, so 660 makes about two moves in three a press on a control
        // that Explorer picks.
        moves =
        [
            (660, () => Press(explorer.Pick(), 0)),
            (40, () => Press(AnyPoint(), 0)),
            (50, () => Press(explorer.Pick(), 0.4 + random.NextDouble())),
            (50, () => game.Drag(AnyPoint(), (AnyPoint() - AnyPoint()) / 2)),
            (50, Type),
            (90, () => game.Back()),
            (35, () => game.Wait(3 * random.NextDouble())),
            (20, () => game.HoldsAnswers = true),
            (3, () => game.Skip(TimeSpan.FromHours(8 * random.NextDouble()))),
            (2, CutLine),
        ];
    }

    public static MonkeyReport Play(Driver game, int steps, int seed) => new Monkey(game, seed).Play(steps);

    MonkeyReport Play(int steps)
    {
        var expectedErrors = game.ExpectsErrors;
        game.ExpectsErrors = true;
        game.Complained += CountError;
        stay = (game.Screen, game.Stage.RealTime);
        for (step = 1; step <= steps; step++) Step();
        game.Complained -= CountError;
        (game.ExpectsErrors, game.HoldsAnswers) = (expectedErrors, false);
        return new MonkeyReport([.. screens], errors, stuck, [.. findings.Values]);
    }

    void Step()
    {
        // Comes before the move, so that answers which the move holds back stay held at least
        // through this step's wait.
        if (random.Next(3) == 0) game.HoldsAnswers = false;
        PickMove()();

        // One input in four comes before the game has had time to follow the last.
        game.Wait(random.Next(4) == 0 ? 0 : 0.5 * random.NextDouble());
        if (step % StepsPerDrawing == 0) game.Stage.Guard(() => game.Capture().Dispose());
        if (game.Stage.QuitRequested) Restart();
        if (ScreenTable.Screens.ContainsKey(game.Screen)) screens.Add(game.Screen);
        if (game.Screen != stay.Screen) stay = (game.Screen, game.Stage.RealTime);
        else if (game.Stage.RealTime - stay.Since > WayHome.Patience) GoHome();
    }

    Action PickMove()
    {
        // The lot loses one weight after another until it falls below zero: 700 becomes 40, then
        // 0, then -50 at the third move, the long press.
        var lot = random.Next(moves.Sum(move => move.Weight));
        return moves.First(move => (lot -= move.Weight) < 0).Act;
    }

    Vector2 AnyPoint() => new(Stage.Width * random.NextSingle(), Stage.Height * random.NextSingle());

    void Press(Vector2? point, double seconds)
    {
        if (point is not null) game.HoldAt(point.Value, seconds);
    }

    void Type()
    {
        Press(explorer.Pick(control => control is InputField), 0);
        if (random.Next(2) == 0) game.Press(Key.SelectAll);
        game.Stage.Input.Type(Texts[random.Next(Texts.Length)]);
        if (random.Next(3) == 0) game.Press(random.GetItems(Enum.GetValues<Key>(), 1)[0]);
    }

    void CutLine()
    {
        if (game.IsConnected) game.Cut(random.Next(3) == 0 ? "Maintenance" : "");
    }

    void GoHome()
    {
        game.HoldsAnswers = false;
        if (!new WayHome(game).Walk())
        {
            stuck++;
            Note($"Stuck on {game.Screen}.", new Inspector(game.Stage).Summary);
            Restart();
        }

        // Needed after a successful walk too: if it ends on the screen where the stay began, the
        // old time would send the next step home again.
        stay = (game.Screen, game.Stage.RealTime);
    }

    void Restart()
    {
        game.Restart();
        stay = (game.Screen, game.Stage.RealTime);
    }

    /// <summary>
    /// Counts every complaint but lists each text once. The screen named is the one recorded for
    /// the current stay, which a move in progress may already have left.
    /// </summary>
    void CountError(string text)
    {
        errors++;
        Note(text, $"Screen: {stay.Screen}.");
    }

    void Note(string finding, string circumstances) => findings.TryAdd(finding, $"Step {step}: {finding} {circumstances}");
}
