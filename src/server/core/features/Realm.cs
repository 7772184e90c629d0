using Microsoft.Extensions.Logging;

namespace Quelt.Server;

/// <summary>What the features of one server share: the world, each other, and the request that is being served.</summary>
public sealed class Realm
{
    static readonly Type[] FeatureTypes =
    [
        .. typeof(Feature).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Feature)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];

    readonly WorldStore store;
    readonly List<Action> outbox = [];
    Connection? caller;
    bool callerClosed, onlyReads;

    internal Realm(ServerOptions options)
    {
        Options = options;
        store = new WorldStore(options);
        Tokens = new TokenReader(options.TokenKey, options.Clock);
        Players = new Roster(this);
        Wallet = new Wallet(this);
        Vitals = new Vitals(this);
        var types = FeatureTypes.Concat(options.ExtraFeatures);
        Features = [.. types.Select(type => Activator.CreateInstance(type, this)).Cast<Feature>()];
        ForEachFeature(feature => feature.Register(Routes));
    }

    public World World => store.World;
    public Roster Players { get; }
    public Wallet Wallet { get; }
    public Vitals Vitals { get; }
    public TokenReader Tokens { get; }
    public Random Random => Options.Random;

    /// <summary>The time at which the current request came; it stands still while that is served.</summary>
    public DateTimeOffset Now { get; private set; }

    public Connection Caller => caller ?? throw new InvalidOperationException("No request is being served.");

    /// <summary>The caller's hero. A refusal puts back the heroes that it touched anew, so never keep him for the next request.</summary>
    public Hero Hero => World.Heroes[Caller.HeroId];

    internal ServerOptions Options { get; }
    internal DamagedSave? SaveDamage => store.Damage;
    internal void SaveDamageTold() => store.Told();
    internal Routes Routes { get; } = new();
    internal IReadOnlyList<Feature> Features { get; }
    internal List<Connection> Connections { get; } = [];
    internal List<Exception> Faults { get; } = [];
    internal bool HasAnswered { get; private set; }

    public T Feature<T>() where T : Feature => Features.OfType<T>().First();

    /// <summary>A hero's strength with everything that the features add to it.</summary>
    public CombatStats StatsOf(Hero hero)
    {
        var stats = CombatStats.Bare(hero);
        ForEachFeature(feature => feature.AddStats(hero, stats));
        return stats;
    }

    public void Report(Deed deed) => ForEachFeature(feature => feature.OnDeed(deed));

    /// <summary>Sends a message to the caller once the request's changes are saved.</summary>
    public void Send(string method, object? value = null)
    {
        var (connection, text) = (Caller, Envelope.Write(method, value));
        outbox.Add(() => connection.Send(text));
        HasAnswered = true;
    }

    /// <summary>Closes a hero's connections once the request's changes are saved.</summary>
    public void Disconnect(Hero hero, string reason)
    {
        foreach (var connection in Connections.Where(connection => connection.HeroId == hero.Id))
            Close(connection, reason);
    }

    /// <summary>Removes a hero from the world for good.</summary>
    public void Delete(Hero hero)
    {
        ForEachFeature(feature => feature.OnHeroDeleted(hero));
        World.Heroes.Remove(hero.Id);
        Disconnect(hero, CloseReasons.Deleted);
    }

    internal void Close(Connection connection, string reason)
    {
        outbox.Add(() => connection.Close(reason));
        HasAnswered |= connection == caller;
        callerClosed |= connection == caller;
    }

    /// <summary>Settles what time has done for the caller, in each feature that has work of it; says whether one had.</summary>
    bool Tick()
    {
        var ticked = false;
        foreach (var feature in Features)
        {
            if (!feature.IsTickDue)
                continue;
            (ticked, onlyReads) = (true, false);
            feature.OnTick();
        }
        return ticked;
    }

    internal void ForEachFeature(Action<Feature> visit)
    {
        foreach (var feature in Features)
            visit(feature);
    }

    internal bool Dispatch(string method, Request request)
    {
        if (Routes.Find(method) is not { } route)
            return false;
        onlyReads &= route.ReadOnly;
        route.Handler(request);
        return true;
    }

    /// <summary>
    /// Lets time do its work and then serves a request, as one piece of work that is saved once. If the request is refused,
    /// time's work is done again on its own, so that it counts all the same; if time's work fails, the request is served
    /// without it, as a request must be answered.
    /// </summary>
    /// <remarks>
    /// Where time had no work and the request only reads, nothing is compared with the save: the world is as it was saved.
    /// </remarks>
    internal Refusal? AttemptAfterTime(Connection connection, Action request)
    {
        bool? ticked = null;
        var refusal = Attempt(connection, () =>
        {
            onlyReads = true;
            ticked = Tick();
            if (callerClosed)
                return;
            HasAnswered = false;
            request();
        });
        if (refusal is null)
            return null;
        if (ticked is null)
            return connection.IsOpen ? Attempt(connection, request) : null;
        if (ticked == true)
            Attempt(connection, () => Tick());
        return refusal;
    }

    /// <summary>Does the work whole or not at all, and says why not.</summary>
    internal Refusal? Attempt(Connection connection, Action work)
    {
        try
        {
            Transact(connection, work);
            return null;
        }
        catch (Refusal refusal)
        {
            if (refusal.Title == MalformedRequest)
                Options.Log.LogWarning("The local server cannot read a request: {Description}", refusal.Message);
            return refusal;
        }
        catch (Exception fault)
        {
            Options.Log.LogError(fault, "The local server failed to serve a request.");
            Faults.Add(fault);
            return new Refusal("Something went wrong. Please try again!", Fault);
        }
    }

    /// <summary>Works, saves, and only then lets the messages go. If anything throws, the world is as it was.</summary>
    internal void Transact(Connection connection, Action work)
    {
        (caller, Now, HasAnswered, callerClosed, onlyReads) = (connection, Options.Clock.GetLocalNow(), false, false, false);
        Action[] deliveries;
        try
        {
            work();
            if (Options.ChecksUnsavedChanges)
                CheckSaving();
            if (onlyReads)
            {
                Players.Settle();
                store.Settle();
            }
            else
            {
                Players.KeepChanged();
                store.Commit();
            }
            deliveries = [.. outbox];
        }
        catch
        {
            store.RollBack();
            Players.ForgetChanges();
            throw;
        }
        finally
        {
            caller = null;
            outbox.Clear();
        }

        foreach (var deliver in deliveries)
            deliver();
    }

    void CheckSaving()
    {
        List<string> missed = [.. Players.Unsaved(handedOutToo: onlyReads), .. store.Unsaved(handedOutToo: onlyReads)];
        var restMissed = onlyReads && store.RestUnsaved();
        if (missed.Count == 0 && !restMissed)
            return;
        // Handed out now, they are put back with the rest of the request's work, and the rest of the world always is.
        foreach (var id in missed)
            World.Heroes.HandOut(id);
        var changes = string.Join(", ", restMissed ? [.. missed, "the rest of the world"] : missed);
        throw new InvalidOperationException(onlyReads
            ? $"The request only reads, and yet it changed {changes}, which would not be saved."
            : $"The request changed {changes} without being handed them, so the change would not be saved.");
    }
}
