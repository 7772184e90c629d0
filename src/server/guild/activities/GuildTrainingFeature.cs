namespace Quelt.Server;

/// <summary>An hour's drill that earns experience for the hero and his guild.</summary>
public sealed class GuildTrainingFeature(Realm realm) : Feature(realm)
{
    const int EnergyCost = 30, SpeedUpGems = 20, GuildExp = 250;

    static readonly TimeSpan Duration = TimeSpan.FromHours(1);

    GuildsFeature Guilds => Get<GuildsFeature>();

    bool IsRunning => Hero.GuildTrainingEnds > Now;

    bool IsFinished => Hero.GuildTrainingEnds <= Now;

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
        var end = Hero.GuildTrainingEnds ?? Now;
        Send("get_guild_training", new
        {
            points = GuildExp,
            cost = EnergyCost,
            speed_gems = SpeedUpGems,
            claimed = !IsFinished,
            speed_available = IsRunning && !Hero.GuildTrainingSpedUp,
            exploring = IsRunning,
            end_date = Wording.Date(end),
            end_seconds = Now.SecondsUntil(end),
        });
    }

    void Start()
    {
        Require(Hero.GuildTrainingEnds is null, "Finish your last training first.");
        Wallet.Pay(Goods.Energy, EnergyCost);
        (Hero.GuildTrainingEnds, Hero.GuildTrainingSpedUp) = (Now + Duration, false);
        SendTraining();
    }

    void SpeedUp()
    {
        Require(IsRunning && !Hero.GuildTrainingSpedUp, "This training cannot be sped up.");
        Wallet.Pay(Goods.Gems, SpeedUpGems);
        (Hero.GuildTrainingEnds, Hero.GuildTrainingSpedUp) = (Now + (Hero.GuildTrainingEnds - Now) / 2, true);
        SendTraining();
    }

    void Claim()
    {
        Require(IsFinished, "Your training is not finished.");
        Hero.GuildTrainingEnds = null;
        Guilds.Own().Exp += GuildExp;
        var gain = Wallet.Give(Goods.Exp, Levels.ExpNeeded(Hero) / 20);
        Popup(
            "Well drilled!",
            $"You gain {Wording.Precious(gain)}, and your guild {Wording.Precious($"{GuildExp}")}.",
            "reward_little");
        SendTraining();
    }
}
