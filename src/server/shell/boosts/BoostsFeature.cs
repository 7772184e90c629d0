/*
 * Keeps a boost as the moment it ends, so nothing has to switch it off: each reading compares that
 * moment with the clock. Extend moves the end, AddStats turns running boosts into percentages for
 * a fight, and the four routes show one boost each in a popup.
 */
namespace Quelt.Server;

/// <summary>The four timed boosts, and what being king does for a fight's spoils.</summary>
public sealed class BoostsFeature(Realm realm) : Feature(realm)
{
    public const int Percent = 25;
    const int KingPercent = 20;

    public override void Register(Routes routes)
    {
        routes.On("check_hp_boost", () => Describe(Boost.Health));
        routes.On("check_atk_boost", () => Describe(Boost.Attack));
        routes.On("check_def_boost", () => Describe(Boost.Defense));
        routes.On("check_exp_boost", () => Describe(Boost.Experience));
    }

    public override void SetUpVeteran()
    {
        Extend(Boost.Attack, TimeSpan.FromHours(6));
        Extend(Boost.Experience, TimeSpan.FromHours(12));
    }

    /// <summary>
    /// Reads the hero passed in, not the feature's own. Percentages add up: a king with an
    /// experience boost gets 25 + 20 = 45 percent more experience.
    /// </summary>
    public override void AddStats(Hero hero, CombatStats stats)
    {
        var king = hero.IsKing(Now) ? KingPercent : 0;
        stats.HealthPercent += Bonus(hero, Boost.Health);
        stats.AttackPercent += Bonus(hero, Boost.Attack);
        stats.DefencePercent += Bonus(hero, Boost.Defense);
        stats.ExpPercent += Bonus(hero, Boost.Experience) + king;
        stats.GoldPercent += king;
    }

    /// <summary>Starts a boost, or lengthens the one that runs.</summary>
    public void Extend(Boost boost, TimeSpan duration) =>
        Hero.BoostEnds[boost] = Hero.BoostEnds.GetValueOrDefault(boost).Lengthened(duration, Now);

    int Bonus(Hero hero, Boost boost) => hero.HasBoost(boost, Now) ? Percent : 0;

    /// <summary>
    /// The time left can be read by index because HasBoost is true only for a boost that has an
    /// entry.
    /// </summary>
    void Describe(Boost boost) => Popup(
        $"{boost} boost",
        Hero.HasBoost(boost, Now)
            ? $"{boost} {Wording.Good($"+{Percent}%")}\nTime left: {Wording.Duration(Hero.BoostEnds[boost] - Now)}"
            : "This boost is not active.");
}
