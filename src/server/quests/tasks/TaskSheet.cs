namespace Quelt.Server;

/// <summary>The deeds of one stretch of time, and the rewards that have been taken for them.</summary>
public sealed class TaskSheet
{
    /// <summary>The number of the day or the season that it covers.</summary>
    public int Period { get; init; }

    /// <summary>The hero's level when it was begun, so that its tasks stay as they are when he gains one.</summary>
    public int Level { get; init; } = 1;

    /// <summary>What the claimed tasks have earned.</summary>
    public int Points { get; set; }

    public Dictionary<string, long> Deeds { get; } = [];
    public List<string> Claimed { get; } = [];

    public void Add(Deed deed)
    {
        foreach (var key in new[] { Key(deed.Kind, ""), Key(deed.Kind, deed.Subject) }.Distinct())
            Deeds[key] = Deeds.GetValueOrDefault(key) + deed.Count;
    }

    public int Progress(Goal goal) => (int)Math.Min(goal.Count, Deeds.GetValueOrDefault(Key(goal.Kind, goal.Subject)));

    public bool Reached(Goal goal) => Progress(goal) == goal.Count;

    public bool CanClaim(string id, Goal goal) => Reached(goal) && !Claimed.Contains(id);

    /// <summary>Notes that a reward is taken, or refuses if it is not earned or was taken before.</summary>
    public void Claim(string id, bool earned)
    {
        if (Claimed.Contains(id))
            throw new Refusal("You have already claimed this reward.", AlreadyClaimed);
        if (!earned)
            throw new Refusal("You have not earned this reward yet.", NotYet);

        Claimed.Add(id);
    }

    static string Key(DeedKind kind, string subject) => subject.Length == 0 ? $"{kind}" : $"{kind}:{subject}";
}
