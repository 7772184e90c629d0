namespace Quelt.Server;

/// <summary>The timed training that brings a stat point. Each takes a little longer than the last.</summary>
public sealed class TrainingFeature(Realm realm) : Feature(realm)
{
    const int EnergyPrice = 50, SpeedUpPrice = 10;

    bool IsRunning => Hero.TrainingEnd > Now;

    bool HasEnded => Hero.TrainingEnd <= Now;

    public override void Register(Routes routes)
    {
        routes.On("get_training", SendTraining);
        routes.On("start_training", Start);
        routes.On("speed_up_training", SpeedUp);
        routes.On("claim_training", Claim);
    }

    public override void SetUpVeteran() => Hero.TrainedPoints = 18;

    public override void SetBadges(Badges badges) => badges.Training |= HasEnded;

    void SendTraining() => Send("get_training", new
    {
        stat_points = Hero.TrainedPoints,
        cost = EnergyPrice,
        speed_gems = SpeedUpPrice,
        claimed = !HasEnded,
        speed_available = IsRunning && !Hero.TrainingSpedUp,
        exploring = IsRunning,
        end_seconds = Now.SecondsUntil(Hero.TrainingEnd ?? Now),
    });

    void Start()
    {
        Require(Hero.TrainingEnd is null, "Finish your last training first.");
        Wallet.Pay(Goods.Energy, EnergyPrice);
        (Hero.TrainingEnd, Hero.TrainingSpedUp) = (Now.AddMinutes(2 + Hero.TrainedPoints), false);
        SendTraining();
    }

    void SpeedUp()
    {
        Require(IsRunning && !Hero.TrainingSpedUp, "This training cannot be sped up.");
        Wallet.Pay(Goods.Gems, SpeedUpPrice);
        (Hero.TrainingEnd, Hero.TrainingSpedUp) = (Now + (Hero.TrainingEnd - Now) / 2, true);
        SendTraining();
    }

    void Claim()
    {
        Require(HasEnded, "There is no finished training to claim.");
        Hero.TrainingEnd = null;
        Hero.TrainedPoints++;
        Popup("Training finished", $"Your hard work has earned you {Wording.Good(Wallet.Give(Goods.StatPoints, 1))}!");
        Report(DeedKind.TrainingFinished);
        SendTraining();
    }
}
