namespace Quelt.Server;

/// <summary>
/// Holds the world and its last saved form as records: one for each hero and one for the rest. A request can have changed
/// only the heroes that it was handed, so only theirs are compared and written, and a refused change puts back only them.
/// </summary>
sealed class WorldStore
{
    readonly SaveFile? file;
    readonly SaveFormat.Scratch scratch = new();
    readonly Dictionary<string, byte[]> savedHeroes = [];
    byte[] savedRest;

    public WorldStore(ServerOptions options)
    {
        var name = options.Hero == HeroChoice.Veteran ? "save-veteran.json" : "save.json";
        if (options.DataFolder is { } folder)
            file = new SaveFile(Path.Combine(folder, name), options.Clock, options.Log);
        World = file?.Load() ?? World.Empty();
        foreach (var (id, hero) in World.Heroes.Unseen)
            savedHeroes[id] = SaveFormat.Write(hero);
        savedRest = SaveFormat.WriteRest(World);
        World.Heroes.Settle();
    }

    public World World { get; private set; }

    /// <summary>What was found damaged in the save as it was read, if anything.</summary>
    public DamagedSave? Damage => file?.Damage;

    /// <summary>Lets the notice of the damage go, now that the player has seen it.</summary>
    public void Told() => file?.Told();

    /// <summary>Saves what has changed, if anything, and refuses when that fails.</summary>
    public void Commit()
    {
        var heroes = World.Heroes;
        var changed = new List<KeyValuePair<string, byte[]?>>();
        foreach (var id in heroes.HandedOut)
        {
            var saved = savedHeroes.GetValueOrDefault(id);
            if (heroes.Peek(id) is not { } hero)
            {
                if (saved is not null)
                    changed.Add(new(id, null));
                continue;
            }
            var record = scratch.Hero(hero);
            if (saved is null || !record.SequenceEqual(saved))
                changed.Add(new(id, record.ToArray()));
        }
        var written = scratch.Rest(World);
        var restChanged = !written.SequenceEqual(savedRest);
        var rest = restChanged ? written.ToArray() : savedRest;

        if (changed.Count > 0 || restChanged)
        {
            byte[] Saved() => SaveFormat.WriteWhole(savedHeroes, savedRest);
            var line = SaveFormat.WriteChange(changed, restChanged ? rest : null);
            if (file?.TryWrite(line, Saved) == false)
                throw new Refusal("Nothing was changed: the data folder is full or cannot be written to.", title: "Cannot save");
            foreach (var (id, record) in changed)
            {
                if (record is null)
                    savedHeroes.Remove(id);
                else
                    savedHeroes[id] = record;
            }
            savedRest = rest;
            file?.FoldIfLarge(Saved);
        }
        heroes.Settle();
    }

    /// <summary>
    /// The heroes whom the request was not handed, or also those whom it was, and yet left different from their saved
    /// records; a hero who has come or gone among them.
    /// </summary>
    public IEnumerable<string> Unsaved(bool handedOutToo)
    {
        var heroes = World.Heroes;
        var changed = heroes.Unseen
            .Where(pair => handedOutToo || !heroes.HandedOut.Contains(pair.Key))
            .Where(pair => !SaveFormat.Write(pair.Value).AsSpan().SequenceEqual(savedHeroes.GetValueOrDefault(pair.Key)))
            .Select(pair => pair.Key);
        return handedOutToo ? changed.Concat(savedHeroes.Keys.Where(id => !heroes.ContainsKey(id))) : changed;
    }

    /// <summary>Whether the rest of the world differs from its saved record.</summary>
    public bool RestUnsaved() => !scratch.Rest(World).SequenceEqual(savedRest);

    /// <summary>Ends a request that changed nothing.</summary>
    public void Settle() => World.Heroes.Settle();

    /// <summary>Puts back every hero that the request was handed, and the rest of the world, as they were last saved.</summary>
    public void RollBack()
    {
        var heroes = World.Heroes;
        foreach (var id in heroes.HandedOut)
            heroes.Restore(id, savedHeroes.TryGetValue(id, out var saved) ? SaveFormat.ReadHero(saved) : null);
        heroes.Settle();

        var world = SaveFormat.ReadRest(savedRest);
        world.Heroes.TakeOver(heroes);
        World = world;
    }
}
