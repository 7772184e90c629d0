namespace Quelt.Drive;

// What crowds the door: many players who come at the same moment, and connections that stall in their handshakes.
public sealed partial class Siege
{
    /// <summary>How the stallers are made up: most send one byte, the others finish TLS and say nothing, or ask by halves.</summary>
    /// <summary>How many of a crowd that stays must get in quickly, when it is as large or larger.</summary>
    const int MostAtOnceInside = 250;

    /// <summary>How soon one who is turned away from a crowd must hear why.</summary>
    const double HeardWhyWithin = 5;

    static readonly (ChurnKind Kind, int Fifths)[] StallKinds = [(ChurnKind.Byte, 3), (ChurnKind.Mute, 1), (ChurnKind.HalfHead, 1)];

    /// <summary>
    /// New players with valid tokens who all connect at the same moment, as after a restart of a server that many played
    /// on. Nobody attacks; every one of them gets in quickly, and they stay until the last is in.
    /// </summary>
    void AllAtOnce(DirectoryInfo folder, Uri address)
    {
        // The first sign-in of this process makes its own code ready, which is no time of the game's.
        if (TimeSignIn(folder, address) is null) failures.Add("A new player could not sign in before the others came.");
        var tokens = Enumerable.Range(0, sizes.AtOnce).Select(_ => Token(folder)).ToList();
        var go = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var signIns = tokens.Select(async token =>
        {
            await go.Task;
            return await TimeSignIn(address, token);
        }).ToList();
        go.SetResult();
        var came = Task.WhenAll(signIns).GetAwaiter().GetResult();
        foreach (var (_, socket) in came) socket?.Dispose();

        var times = came.Select(signIn => signIn.Took?.TotalSeconds).ToList();
        var quick = times.Count(time => time <= sizes.QuickSignIn);
        Report("at_once_players", sizes.AtOnce);
        Report($"at_once_in_within_{Figure(sizes.QuickSignIn)}s", $"{quick}/{sizes.AtOnce}");
        Report("at_once_failed", times.Count(time => time is null));
        if (times.Max() is { } slowest) Report("at_once_slowest_s", Figure(slowest));
        Require(quick == sizes.AtOnce, $"Only {quick} of {sizes.AtOnce} players who came at once got in quickly.");
    }

    /// <summary>
    /// Crowds of players with valid tokens, larger than the room, who come at the same moment from other processes: one
    /// that leaves as soon as it is in, which gets in whole, since each frees his place at once; one that stays, of whom
    /// nearly all get in and every other hears why soon, by a close with its reason or an HTTP answer with its status; and
    /// a larger one from four processes, of whom nobody waits in silence: the room holds so many connections, and beyond
    /// them those whose clients have not spoken yet may make way for newcomers. Every member's fate is printed.
    /// </summary>
    void Crowds(DirectoryInfo folder, Uri address)
    {
        Crowd(folder, address, "leaving", sizes.Crowd, processes: 1, staying: false, allHear: true);
        Crowd(folder, address, "staying", sizes.Crowd, processes: 1, staying: true, allHear: true);
        Crowd(folder, address, "from_four", sizes.CrowdFromFour, processes: 4, staying: true, allHear: false);
    }

    /// <param name="allHear">Whether every one who is turned away must hear why, or only none may wait in silence.</param>
    void Crowd(DirectoryInfo folder, Uri address, string name, int count, int processes, bool staying, bool allHear)
    {
        var tokens = Enumerable.Range(0, count).Select(_ => Token(folder)).ToList();
        var shares = Enumerable.Range(0, processes)
            .Select(process => tokens.Where((_, member) => member % processes == process).ToList()).ToList();
        var crowds = shares.Select(share => Throng.Start(address, share, staying)).ToList();
        var fates = new List<Fate>();
        try
        {
            crowds.ForEach(crowd => crowd.Ready(Patience));
            crowds.ForEach(crowd => crowd.Go());
            foreach (var crowd in crowds) fates.AddRange(crowd.Fates(Patience));
        }
        finally
        {
            crowds.ForEach(crowd => crowd.Dispose());
        }

        var attack = $"crowd_{name}_{count}";
        foreach (var (fate, member) in fates.Select((fate, member) => (fate, member)))
            Report($"{attack}_member_{member}", fate);
        var turnedAway = fates.Where(fate => !fate.IsIn).ToList();
        var told = turnedAway.Where(fate => fate.HeardWhy).ToList();
        var (quickIn, quickTold) = (fates.Count(fate => fate.IsIn && fate.Seconds <= sizes.QuickSignIn),
            told.Count(fate => fate.Seconds <= HeardWhyWithin));
        Report($"{attack}_in", $"{fates.Count(fate => fate.IsIn)}/{count}");
        Report($"{attack}_in_within_{Figure(sizes.QuickSignIn)}s", $"{quickIn}/{count}");
        foreach (var group in turnedAway.GroupBy(fate => fate.Fared).OrderBy(group => group.Key))
            Report($"{attack}_{group.Key}", $"{group.Count()} slowest {Figure(group.Max(fate => fate.Seconds))} s");
        Report($"{attack}_heard_why_within_{Figure(HeardWhyWithin)}s", $"{quickTold}/{turnedAway.Count}");
        Report($"{attack}_slowest_in_s", Figure(fates.Where(fate => fate.IsIn).Select(fate => fate.Seconds).DefaultIfEmpty().Max()));

        var silent = turnedAway.Count(fate => fate.Fared == "silence");
        Require(silent == 0, $"{silent} of {count} who came at once ({name}) waited in silence.");
        if (staying)
        {
            Require(
                quickIn >= Math.Min(count, MostAtOnceInside),
                $"Only {quickIn} of {count} who came at once and stayed ({name}) got in quickly.");
            Require(
                quickTold == turnedAway.Count || !allHear,
                $"{turnedAway.Count - quickTold} of {count} who came at once ({name}) were turned away without hearing why soon.");
        }
        else
        {
            Require(quickIn == count, $"Only {quickIn} of {count} who came at once and left ({name}) got in quickly.");
        }

        // Those who stayed have left, and the room is free again for the next.
        Thread.Sleep(IdleTime);
    }

    /// <summary>
    /// Connections that each go a step into their handshakes and stall there, opened anew as they are dropped, which costs
    /// their processes nothing, while new players sign in one after another; the game's own player is answered all along.
    /// </summary>
    void Stall(Victim victim, DirectoryInfo folder, Uri address)
    {
        // The first sign-in of this process makes its own code ready, which is no time of the game's.
        if (TimeSignIn(folder, address) is null) failures.Add("A new player could not sign in before the stalls.");
        var churners = StallKinds.Select(part => (part.Kind, Churner: Churner.Start(
            address, part.Kind, Math.Max(1, sizes.Stallers * part.Fifths / 5)))).ToList();
        try
        {
            Thread.Sleep(ChurnerStart);
            var began = DateTime.UtcNow;
            SignInOneByOne(folder, address, "stall");
            RequireAnswers(victim, began, DateTime.UtcNow, "stalls");
        }
        finally
        {
            Report("stallers", sizes.Stallers);
            foreach (var (kind, churner) in churners)
                Report($"stall_{kind.ToString().ToLowerInvariant()}_connections", churner.Stop().Connections);
        }
    }
}
