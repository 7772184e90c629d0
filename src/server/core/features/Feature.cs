using System.Diagnostics.CodeAnalysis;

namespace Quelt.Server;

/// <summary>
/// One part of the game's rules. Every subclass in this assembly is found and made once for each server. A feature keeps
/// no state in fields: what lasts goes into its own partial file of <see cref="Server.Hero"/> or <see cref="Server.World"/>,
/// which is saved after each request and put back after a <see cref="Refusal"/>.
/// </summary>
public abstract class Feature(Realm realm)
{
    protected Realm Realm => realm;

    /// <summary>The hero whose request is being served.</summary>
    protected Hero Hero => realm.Hero;

    protected World World => realm.World;
    protected Roster Players => realm.Players;
    protected Wallet Wallet => realm.Wallet;
    protected Vitals Vitals => realm.Vitals;
    protected DateTimeOffset Now => realm.Now;
    protected Random Random => realm.Random;

    /// <summary>When what is daily is renewed, in the two forms that the client's countdowns start from.</summary>
    protected string Midnight => Wording.Date(Now.NextMidnight());

    protected int SecondsToMidnight => Now.SecondsUntil(Now.NextMidnight());

    /// <summary>Names the requests that this feature answers.</summary>
    public virtual void Register(Routes routes) { }

    /// <summary>Equips a hero who has just been made, the veteran included.</summary>
    public virtual void SetUpNewHero() { }

    /// <summary>Gives the veteran something to see on this feature's screens. He has his level and riches already.</summary>
    public virtual void SetUpVeteran() { }

    /// <summary>Fills in a seeded player. It must depend on its arguments alone, since he is made anew at every start.</summary>
    public virtual void SetUpRival(Hero rival, Random random) { }

    /// <summary>Runs after "login" has been sent.</summary>
    public virtual void OnLogin() { }

    /// <summary>
    /// Whether time has done something that <see cref="OnTick"/> is to settle now. It only looks, as it is asked before every
    /// request, so at least once a second.
    /// </summary>
    public virtual bool IsTickDue => false;

    /// <summary>Runs before a request whenever <see cref="IsTickDue"/> says so: the place to settle what time has done.</summary>
    public virtual void OnTick() { }

    /// <summary>Hears of what the hero did in any feature.</summary>
    public virtual void OnDeed(Deed deed) { }

    /// <summary>Lets go of a hero who is about to be removed from the world.</summary>
    public virtual void OnHeroDeleted(Hero hero) { }

    /// <summary>Adds what this feature does for a hero's strength. He may be anybody, not only the one who asks.</summary>
    public virtual void AddStats(Hero hero, CombatStats stats) { }

    /// <summary>Adds drops to a won fight against a monster.</summary>
    public virtual void AddLoot(MonsterInfo monster, List<Reward> loot) { }

    /// <summary>Whether the monster lists mark this monster as part of the running contest.</summary>
    public virtual bool IsContestMonster(MonsterInfo monster) => false;

    /// <summary>Lights the start screen's badges.</summary>
    public virtual void SetBadges(Badges badges) { }

    /// <summary>Hands over a reward of a kind that this feature owns, such as an item, and says what it was; else null.</summary>
    public virtual string? Grant(Reward reward) => null;

    protected T Get<T>() where T : Feature => realm.Feature<T>();

    /// <summary>Sends a message; the property names of the value, usually an anonymous object, are the payload's keys.</summary>
    protected void Send(string method, object? value = null) => realm.Send(method, value);

    protected void Popup(string title, string description, string special = "") =>
        Send("show_info_popup", new { title, description, special });

    /// <summary>Tells every feature what the hero did.</summary>
    protected void Report(DeedKind kind, long count = 1, string subject = "") => realm.Report(new Deed(kind, count, subject));

    /// <summary>Answers as if the client had sent that request too.</summary>
    protected void Forward(string method, object? payload = null) => realm.Dispatch(method, Request.From(payload));

    /// <summary>Refuses the request unless the condition holds.</summary>
    protected static void Require([DoesNotReturnIf(false)] bool condition, string description, string title, string code = "")
    {
        if (!condition)
            throw new Refusal(description, title, code);
    }
}
