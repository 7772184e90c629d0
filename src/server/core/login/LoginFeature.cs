/*
 * Signs an account in to its hero. Admit looks up the owner or creates him, turns him away while
 * he is blocked, closes his older connection, ties the caller to him and sends the login message.
 * Creation stores a basic hero first and then lets each feature add its part, with a second round
 * for a veteran. Most steps reach the hero through the caller's HeroId, so that must be set before
 * they run.
 */
namespace Quelt.Server;

/// <summary>Lets a hero in, making him first if he is new, and deletes him when he asks for it.</summary>
public sealed class LoginFeature(Realm realm) : Feature(realm)
{
    const string VeteranName = "Aldermane";

    public override void Register(Routes routes)
    {
        routes.On("delete_account_forever", () => Realm.Delete(Hero));
    }

    public override void OnLogin() => Report(DeedKind.LoggedIn);

    internal void Admit(Account account)
    {
        var hero = Players.OwnerOf(account) ?? Create(account);
        // A hero who was never blocked has the default date, which lies in the past. The check
        // comes before the disconnect, so a blocked sign-in does not end a connection that is
        // already open.
        if (hero.BlockedUntil > Now)
        {
            Realm.Close(Realm.Caller, CloseReasons.Blocked);
            return;
        }

        // The older connection gives way: it may be one that dropped without a word, which must not lock the player out.
        Realm.Disconnect(hero, CloseReasons.DoubleSession);
        Realm.Caller.HeroId = hero.Id;
        SendLogin();
    }

    Hero Create(Account account)
    {
        // NewId raises LastId, so id and nickname share a number: after 41 come hero-42 and
        // Wanderer42.
        var id = World.NewId("hero");
        var hero = new Hero { Id = id, Nickname = $"Wanderer{World.LastId}", Avatar = Looks.Beginner, Created = Now };
        hero.Accounts.Add(account);
        hero.Bag[Goods.Gold] = 150;
        hero.Bag[Goods.Gems] = 25;
        World.Heroes[id] = hero;
        Realm.Caller.HeroId = id;

        // SetUpNewHero takes no argument, so the hero must already be in the table and tied to the
        // caller.
        Realm.ForEachFeature(feature => feature.SetUpNewHero());
        if (Realm.Options.Hero == HeroChoice.Veteran)
            MakeVeteran();
        return hero;
    }

    void MakeVeteran()
    {
        // The new hero still has his Wanderer name and cannot match himself. If the name is taken,
        // the latest id number is appended, which may be higher than his own if features have made
        // ids meanwhile.
        var nameTaken = World.Heroes.Seek(other => other.Nickname == VeteranName) is not null;
        Hero.Nickname = nameTaken ? $"{VeteranName}{World.LastId}" : VeteranName;
        Hero.Avatar = Looks.Veteran;
        Hero.Admin = true;
        Hero.NicknameChosen = true;
        Hero.TutorialDone = true;
        Hero.Trophies = 1480;
        Levels.RaiseTo(Hero, 45);
        // Needs the level set just before: at level 45 without paragon, 22,050 are needed, so he
        // starts with 13,230, a bar three fifths full.
        Hero.Exp = Levels.ExpNeeded(Hero) * 3 / 5;
        Hero.Bag[Goods.Gold] = 2_450_000;
        Hero.Bag[Goods.Gems] = 4_800;
        Hero.Bag[Goods.RedGems] = 640;
        Hero.Bag[Goods.Hammers] = 14;
        Hero.Bag[Goods.StatPoints] = 12;
        Realm.ForEachFeature(feature => feature.SetUpVeteran());
    }

    /// <summary>
    /// Here exp is the filled share of the bar, such as 0.6, and not the points gathered.
    /// </summary>
    void SendLogin() => Send("login", new
    {
        success = true,
        uid = Hero.Id,
        admin = Hero.Admin,
        guest = Hero.IsGuest,
        fb_connected = Hero.Accounts.Any(account => account.Provider == Account.Facebook),
        nickname = Hero.Nickname,
        avatar = Hero.Avatar,
        king = Hero.IsKing(Now),
        exp_event = Hero.HasBoost(Boost.Experience, Now),
        trophies = Hero.Trophies,
        level = Hero.Level,
        hp = Vitals.Health,
        max_hp = Vitals.MaxHealth,
        exp = Levels.Progress(Hero),
        energy = Vitals.Energy,
        max_energy = Vitals.MaxEnergy,
        gems = Hero.Count(Goods.Gems),
        red_gems = Hero.Count(Goods.RedGems),
        gold = Hero.Count(Goods.Gold),
        stat_points = Hero.Count(Goods.StatPoints),
        tutorial = Hero.TutorialDone,
        nick_setted = Hero.NicknameChosen,
        gems_for_discord = Hero.RewardedForDiscord,
        gems_for_rate = Hero.RewardedForRating,
        autoheal_energy = Hero.Settings.HealWithEnergy,
        autobuy_energy = Hero.Settings.BuyEnergy,
        exp_animation = Hero.Settings.ExpAnimation,
        boss_notifications = Hero.Settings.BossNotifications,
        ruins_notifications = Hero.Settings.RuinsNotifications,
        train_notifications = Hero.Settings.TrainingNotifications,
        train_off_notifications = Hero.Settings.OfflineTrainingNotifications,
        reminder_notifications = Hero.Settings.ReminderNotifications,
    });
}
