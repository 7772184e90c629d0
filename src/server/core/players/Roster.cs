namespace Quelt.Server;

/// <summary>
/// Everybody who plays: the real heroes and the seeded players. Change any of them freely; a seeded player enters the
/// save when a request leaves him different from how he was made.
/// </summary>
public sealed class Roster(Realm realm)
{
    readonly Dictionary<string, (Hero Hero, byte[] AsMade)> seeded = [];
    readonly HashSet<string> handedOut = [];

    /// <summary>The seeded players, always in the same order.</summary>
    public IEnumerable<Hero> Rivals => SeededPlayers.Ids.Select(Get);

    public IEnumerable<Hero> All => realm.World.Heroes.Values.Where(hero => !SeededPlayers.Has(hero.Id)).ToList().Concat(Rivals);

    public Hero? Find(string id) => realm.World.Heroes.GetValueOrDefault(id) ?? (SeededPlayers.Has(id) ? Seeded(id) : null);

    /// <summary>The player with that id, or a refusal.</summary>
    public Hero Get(string id) => Find(id) ?? throw new Refusal("There is no such player.", NotFound);

    /// <summary>The first player who matches, real ones before seeded ones, without handing out every real one.</summary>
    public Hero? Seek(Func<Hero, bool> match) =>
        realm.World.Heroes.Seek(hero => !SeededPlayers.Has(hero.Id) && match(hero)) ?? Rivals.FirstOrDefault(match);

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

    internal void ForgetChanges()
    {
        seeded.Clear();
        handedOut.Clear();
    }

    Hero Seeded(string id)
    {
        if (!seeded.TryGetValue(id, out var made))
        {
            var hero = SeededPlayers.Make(id, realm.Features);
            seeded[id] = made = (hero, SaveFormat.Write(hero));
        }
        handedOut.Add(id);
        return made.Hero;
    }
}
