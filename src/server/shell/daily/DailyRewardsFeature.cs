namespace Quelt.Server;

/// <summary>A week of gems, one gift a day; a missed day starts it again.</summary>
public sealed class DailyRewardsFeature(Realm realm) : Feature(realm)
{
    static readonly int[] Gems = [2, 3, 4, 6, 8, 10, 20];

    bool Available => Hero.DailyRewardDay != Now.GameDay();

    /// <summary>The length of the streak once today's reward is claimed.</summary>
    int StreakToday =>
        !Available ? Hero.DailyStreak
        : Hero.DailyRewardDay == Now.GameDay().AddDays(-1) ? Hero.DailyStreak + 1
        : 1;

    int Today => (StreakToday - 1) % Gems.Length;

    public override void Register(Routes routes)
    {
        routes.On("check_daily_rewards", request => Check(manual: request.Text("type", "") == "manual"));
        routes.On("claim_daily_reward", Claim);
    }

    public override void SetUpVeteran() =>
        (Hero.DailyRewardDay, Hero.DailyStreak, Hero.LongestDailyStreak) = (Now.GameDay(), 4, 21);

    public override void OnDeed(Deed deed)
    {
        if (deed.Kind == DeedKind.FirstNicknameChosen)
            Check(manual: false);
    }

    // Every answer opens the calendar, so the check after a login gets one only when there is something to claim. A new
    // hero's waits until he is through the tutorial and has a name.
    void Check(bool manual)
    {
        if (!manual && !(Available && Hero.TutorialDone))
            return;
        Send("check_daily_rewards", new
        {
            list = Gems.Select((amount, day) => new
            {
                day = day + 1,
                today = day == Today,
                claimed = day < Today || day == Today && !Available,
                amount,
                icon = "gem",
            }),
            available = Available,
            max_streak = Hero.LongestDailyStreak,
            refresh = Midnight,
            refresh_seconds = SecondsToMidnight,
        });
    }

    void Claim()
    {
        Require(Available, "You have claimed today's reward already.", AlreadyClaimed);
        Wallet.Give(Goods.Gems, Gems[Today]);
        (Hero.DailyStreak, Hero.DailyRewardDay) = (StreakToday, Now.GameDay());
        Hero.LongestDailyStreak = Math.Max(Hero.LongestDailyStreak, Hero.DailyStreak);
        Report(DeedKind.DailyRewardClaimed);
        Send("claim_daily_reward", new { success = true });
    }
}
