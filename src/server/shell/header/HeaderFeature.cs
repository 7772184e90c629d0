/*
 * Answers two requests of the client, one for the hero's figures and one for the marks on the
 * start screen. The figures are read straight from the hero and his vitals. For the marks,
 * SendBadges passes one Badges object through the features and then sends what they have set,
 * adding the running boosts itself.
 */
namespace Quelt.Server;

/// <summary>The header's stats and the start screen's badges.</summary>
public sealed class HeaderFeature(Realm realm) : Feature(realm)
{
    public override void Register(Routes routes)
    {
        routes.On("get_stats", SendStats, readOnly: true);
        routes.On("check_mails", SendBadges);
    }

    public void SendStats() => Send("get_stats", new
    {
        level = Hero.Level,
        paragon = Hero.Paragon,
        trophies = Hero.Trophies,
        king = Hero.IsKing(Now),
        exp = Levels.Progress(Hero),
        hp = Vitals.Health,
        max_hp = Vitals.MaxHealth,
        energy = Vitals.Energy,
        max_energy = Vitals.MaxEnergy,
        gems = Hero.Count(Goods.Gems),
        red_gems = Hero.Count(Goods.RedGems),
        gold = Hero.Count(Goods.Gold),
        in_guild = Hero.GuildId != "",
        reforging_hammers = Hero.Count(Goods.Hammers),
    });

    public void SendBadges()
    {
        // A new object each time, because features that share a mark can only raise it with |=; a
        // reused one would keep marks that are out of date.
        var badges = new Badges();
        Realm.ForEachFeature(feature => feature.SetBadges(badges));
        // The mail mark is sent the other way round: readed is true when no mail is unread.
        Send("check_mails", new
        {
            readed = !badges.UnreadMail,
            tickets = badges.WheelTickets,
            tasks = badges.Tasks,
            new_tasks = badges.NewTasks,
            boss = badges.Boss,
            training = badges.Training,
            hpboost = Hero.HasBoost(Boost.Health, Now),
            defboost = Hero.HasBoost(Boost.Defense, Now),
            atkboost = Hero.HasBoost(Boost.Attack, Now),
            expboost = Hero.HasBoost(Boost.Experience, Now),
        });
    }
}
