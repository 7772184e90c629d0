/*
 * Runs one training at a time through start, an optional speed-up and claim. The hero's Drill
 * holds the timing and throws a Refusal for a step out of turn, while this class adds prices,
 * reward and messages. Each step ends by sending the state again.
 */
namespace Quelt.Server;

/// <summary>The timed training that brings a stat point. Each takes a little longer than the last.</summary>
public sealed class TrainingFeature(Realm realm) : Feature(realm)
{
    const int EnergyPrice = 50, SpeedUpPrice = 10;

    Drill Drill => Hero.Training;

    public override void Register(Routes routes)
    {
        routes.On("get_training", SendTraining);
        routes.On("start_training", Start);
        routes.On("speed_up_training", SpeedUp);
        routes.On("claim_training", Claim);
    }

    public override void SetUpVeteran() => Hero.TrainedPoints = 18;

    public override void SetBadges(Badges badges) => badges.Training |= Drill.HasEnded(Now);

    void SendTraining() => Send("get_training", new
    {
        stat_points = Hero.TrainedPoints,
        cost = EnergyPrice,
        speed_gems = SpeedUpPrice,
        claimed = !Drill.HasEnded(Now),
        speed_available = Drill.CanSpeedUp(Now),
        exploring = Drill.IsRunning(Now),
        end_seconds = Now.SecondsUntil(Drill.End ?? Now),
    });

    void Start()
    {
        // The minutes grow with the points already trained: 2 for the first, 20 for a hero with
        // 18. An unclaimed training makes this throw, before any energy is paid.
        Drill.Start(Now.AddMinutes(2 + Hero.TrainedPoints));
        Wallet.Pay(Goods.Energy, EnergyPrice);
        SendTraining();
    }

    void SpeedUp()
    {
        // Halves the time left, so 10 minutes become 5. A second try throws before gems are paid.
        Drill.SpeedUp(Now);
        Wallet.Pay(Goods.Gems, SpeedUpPrice);
        SendTraining();
    }

    void Claim()
    {
        // Clears the end, so the same training cannot be claimed twice.
        Drill.Claim(Now);
        Hero.TrainedPoints++;
        Popup("Training finished", $"Your hard work has earned you {Wording.Good(Wallet.Give(Goods.StatPoints, 1))}!");
        Report(DeedKind.TrainingFinished);
        SendTraining();
    }
}
