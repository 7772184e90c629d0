namespace Quelt.Drive;

// What crowds the door: many players who come at the same moment, and connections that stall in their handshakes.
public sealed partial class Siege
{
    /// <summary>How the stallers are made up: most send one byte, the others finish TLS and say nothing, or ask by halves.</summary>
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
