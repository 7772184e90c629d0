namespace Quelt.Server;

/// <summary>
/// The heroes of the world by their ids. It remembers each hero that it hands out, so that saving a request looks only at
/// those that the request could have changed.
/// </summary>
public sealed class HeroTable
{
    Dictionary<string, Hero> heroes = [];
    HashSet<string> handedOut = [];

    public int Count => heroes.Count;

    public IEnumerable<string> Keys => heroes.Keys;

    /// <summary>Every hero, each handed out as he is reached.</summary>
    public IEnumerable<Hero> Values
    {
        get
        {
            foreach (var (id, hero) in heroes)
            {
                handedOut.Add(id);
                yield return hero;
            }
        }
    }

    public Hero this[string id]
    {
        get
        {
            var hero = heroes[id];
            handedOut.Add(id);
            return hero;
        }
        set
        {
            heroes[id] = value;
            handedOut.Add(id);
        }
    }

    public bool ContainsKey(string id) => heroes.ContainsKey(id);

    public Hero? GetValueOrDefault(string id) => heroes.ContainsKey(id) ? this[id] : null;

    public bool Remove(string id)
    {
        handedOut.Add(id);
        return heroes.Remove(id);
    }

    /// <summary>The first hero who matches, without handing out those who do not.</summary>
    public Hero? Seek(Func<Hero, bool> match)
    {
        foreach (var (id, hero) in heroes)
        {
            if (!match(hero)) continue;
            handedOut.Add(id);
            return hero;
        }
        return null;
    }

    /// <summary>The ids of the heroes handed out, or removed, since the last <see cref="Settle"/>.</summary>
    internal IReadOnlyCollection<string> HandedOut => handedOut;

    /// <summary>All the heroes, handing out none: for saving them.</summary>
    internal IEnumerable<KeyValuePair<string, Hero>> Unseen => heroes;

    internal Hero? Peek(string id) => heroes.GetValueOrDefault(id);

    /// <summary>Puts a hero back, or takes him away, as he was when last saved.</summary>
    internal void Restore(string id, Hero? hero)
    {
        if (hero is null) heroes.Remove(id);
        else heroes[id] = hero;
    }

    internal void Settle() => handedOut.Clear();

    /// <summary>Takes the heroes of another table, which is left empty.</summary>
    internal void TakeOver(HeroTable other)
    {
        (heroes, other.heroes) = (other.heroes, []);
        (handedOut, other.handedOut) = (other.handedOut, []);
    }
}
