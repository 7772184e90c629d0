/*
 * Runs an hour-long drill for one hero, kept on the hero as a Drill that the handlers start,
 * shorten and claim. Energy pays for the start and gems for the speed-up, and a claim rewards both
 * the hero and his guild. Each of those three steps ends in SendTraining, which reports the new
 * state.
 */
namespace Quelt.Server;

/// <summary>An hour's drill that earns experience for the hero and his guild.</summary>
public sealed class GuildTrainingFeature(Realm realm) : Feature(realm)
{
    const int EnergyCost = 30, SpeedUpGems = 20, GuildExp = 250;

    static readonly TimeSpan Duration = TimeSpan.FromHours(1);

    GuildsFeature Guilds => Get<GuildsFeature>();

    Drill Drill => Hero.GuildTraining;

    public override void Register(Routes routes)
    {
        routes.On("get_guild_training", SendTraining);
        routes.On("start_guild_training", Start);
        routes.On("guild_speed_up_training", SpeedUp);
        routes.On("guild_claim_training", Claim);
    }

    void SendTraining()
    {
        Guilds.Own();
        // A hero with no drill has no end, so the present moment stands in and the reply can still
        // carry a date.
        var end = Drill.End ?? Now;
        Send("get_guild_training", new
        {
            points = GuildExp,
            cost = EnergyCost,
            speed_gems = SpeedUpGems,
            claimed = !Drill.HasEnded(Now),
            speed_available = Drill.CanSpeedUp(Now),
            exploring = Drill.IsRunning(Now),
            end_date = Wording.Date(end),
            end_seconds = Now.SecondsUntil(end),
        });
    }

    void Start()
    {
        Drill.Start(Now + Duration);
        Wallet.Pay(Goods.Energy, EnergyCost);
        SendTraining();
    }

    void SpeedUp()
    {
        Drill.SpeedUp(Now);
        Wallet.Pay(Goods.Gems, SpeedUpGems);
        SendTraining();
    }

    void Claim()
    {
        Drill.Claim(Now);
        Guilds.Own().Exp += GuildExp;
        // A twentieth of what Levels.ExpNeeded gives for the hero, so 2000 would yield 100, while
        // the guild's share stays at 250 whatever its level.
        var gain = Wallet.Give(Goods.Exp, Levels.ExpNeeded(Hero) / 20);
        Popup(
            "Well drilled!",
            $"You gain {Wording.Precious(gain)}, and your guild {Wording.Precious($"{GuildExp}")}.",
            "reward_little");
        SendTraining();
    }
}
