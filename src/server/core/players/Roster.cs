namespace Quelt.Server;

/// <summary>
/// Everybody who plays: the real heroes and the seeded players. Change freely whoever <see cref="Get"/>, <see cref="Find"/>
/// or <see cref="Seek"/> hands out; a seeded player enters the save when a request leaves him different from how he was
/// made. The lists hand out nobody, so that a request which only looks at everybody costs no more in a crowded world.
/// </summary>
public sealed class Roster(Realm realm)
{
    readonly Dictionary<string, (Hero Hero, byte[] AsMade)> seeded = [];
    readonly HashSet<string> handedOut = [];

    /// <summary>The seeded players, always in the same order, to look at: change one only through <see cref="Get"/>.</summary>
    public IEnumerable<Hero> Rivals => SeededPlayers.Ids.Select(Look);

    /// <summary>
    /// Everybody, the real heroes before the seeded players, to look at. Nobody is handed out, so a change made through
    /// this list would not be saved: change a player only through <see cref="Get"/>. A server that checks its saving fails
    /// such a request.
    /// </summary>
    public IEnumerable<Hero> All =>
        realm.World.Heroes.Unseen.Select(pair => pair.Value).Where(hero => !SeededPlayers.Has(hero.Id)).ToList().Concat(Rivals);

    public Hero? Find(string id) => realm.World.Heroes.GetValueOrDefault(id) ?? (SeededPlayers.Has(id) ? Seeded(id) : null);

    /// <summary>The player with that id, or a refusal.</summary>
    public Hero Get(string id) => Find(id) ?? throw new Refusal("There is no such player.", NotFound);

    /// <summary>The first player who matches, real ones before seeded ones, handing out only him.</summary>
    public Hero? Seek(Func<Hero, bool> match)
    {
        if (realm.World.Heroes.Seek(hero => !SeededPlayers.Has(hero.Id) && match(hero)) is { } real)
            return real;
        return Rivals.FirstOrDefault(match) is { } rival ? Get(rival.Id) : null;
    }

    public Hero? OwnerOf(Account account) => realm.World.Heroes.Seek(hero => hero.Accounts.Any(own => own.Uid == account.Uid));

    internal void KeepChanged()
    {
        foreach (var id in handedOut)
        {
            var (hero, asMade) = seeded[id];
            if (!SaveFormat.Write(hero).AsSpan().SequenceEqual(asMade))
                realm.World.Heroes[id] = hero;
        }
        handedOut.Clear();
    }

    /// <summary>
    /// The seeded players whom the request was not handed, or also those whom it was, and yet left different from how they
    /// were made.
    /// </summary>
    internal IEnumerable<string> Unsaved(bool handedOutToo) => seeded
        .Where(pair => (handedOutToo || !handedOut.Contains(pair.Key)) && realm.World.Heroes.Peek(pair.Key) is null)
        .Where(pair => !SaveFormat.Write(pair.Value.Hero).AsSpan().SequenceEqual(pair.Value.AsMade))
        .Select(pair => pair.Key);

    /// <summary>Ends a request that changed nobody.</summary>
    internal void Settle() => handedOut.Clear();

    internal void ForgetChanges()
    {
        seeded.Clear();
        handedOut.Clear();
    }

    Hero Look(string id) => realm.World.Heroes.Peek(id) ?? Made(id).Hero;

    Hero Seeded(string id)
    {
        handedOut.Add(id);
        return Made(id).Hero;
    }

    (Hero Hero, byte[] AsMade) Made(string id)
    {
        if (!seeded.TryGetValue(id, out var made))
        {
            var hero = SeededPlayers.Make(id, realm.Features);
            seeded[id] = made = (hero, SaveFormat.Write(hero));
        }
        return made;
    }
}
