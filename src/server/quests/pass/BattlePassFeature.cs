/*
 * Turns deeds into experience on the season's pass sheet and pays a common and a premium reward
 * for each level. The level is not stored but worked out from the sheet's points, and each claim
 * is kept there as an id made of track and level. Advance is the way in for experience, and it
 * stops at the last level. Info describes the pass for the season page, which Claim sends again
 * after paying.
 */
namespace Quelt.Server;

/// <summary>The season's battle pass. Tasks and deeds of note advance it, and a king's pass is premium.</summary>
sealed class BattlePassFeature(Realm realm) : Feature(realm), ISeasonTab
{
    const int MaxLevel = 20, ExpPerLevel = 100;

    static readonly string[] Outfits = ["Mask-Masquerade", "Cape-Royal Mantle", "Melee1H-Flame Blade", "Back-Angel Wings"];

    /// <summary>
    /// The &amp;&amp; binds tighter than the ||, so premium rewards count here for kings alone.
    /// </summary>
    public bool HasSomethingToClaim =>
        Enumerable.Range(1, Level).Any(level => !Received(level, premium: false) || IsPremium && !Received(level, premium: true));

    TaskSheetsFeature Sheets => Get<TaskSheetsFeature>();
    TaskSheet Sheet => Sheets.Pass;
    /// <summary>
    /// Whole division: 460 points are level 4, with 60 towards the next.
    /// </summary>
    int Level => Sheet.Points / ExpPerLevel;
    bool IsPremium => Hero.IsKing(Now);

    public override void Register(Routes routes) => routes.On("claim_battlepass_reward", Claim);

    public override void SetUpVeteran()
    {
        // Reaches level 4 while levels 1 to 3 are claimed below, which leaves the common reward of
        // level 4 waiting.
        Advance(4 * ExpPerLevel + 60);
        Sheet.Claimed.AddRange(Enumerable.Range(1, 3).Select(level => ClaimId(level, premium: false)));
    }

    public override void OnDeed(Deed deed)
    {
        var exp = deed.Kind switch
        {
            DeedKind.MonsterKilled or DeedKind.ItemUpgraded => 1,
            DeedKind.ArenaWon or DeedKind.BossFought or DeedKind.WheelSpun => 2,
            DeedKind.RuinsExplored => 5,
            _ => 0,
        };
        if (exp > 0)
            Advance(exp * deed.Count);
    }

    /// <summary>
    /// The sum is made as a long and capped before the cast, so a large gain cannot overflow: 1990
    /// and 25 give 2000.
    /// </summary>
    public void Advance(long exp) => Sheet.Points = (int)Math.Min(Sheet.Points + exp, MaxLevel * ExpPerLevel);

    /// <summary>
    /// At the last level the remainder would be 0, so exp is given as a full bar instead.
    /// </summary>
    public object Info() => new
    {
        name = "Season of Lanterns",
        start_time = Wording.ZonedDate(Sheets.SeasonStart),
        end_time = Wording.ZonedDate(Sheets.SeasonEnd),
        premium = IsPremium,
        level = Level,
        max_level = MaxLevel,
        exp = Level == MaxLevel ? ExpPerLevel : Sheet.Points % ExpPerLevel,
        levels = Enumerable.Range(1, MaxLevel).Select(Row),
    };

    static Reward[] RewardsOf(int level, bool premium) =>
        premium ? [PremiumReward(level)] : [new(Goods.Gold, 500 * level), Bonus(level)];

    /// <summary>
    /// Level 4 brings 9 gems, and level 7 brings 2 + 7 / 5 = 3 red gems.
    /// </summary>
    static Reward Bonus(int level) => (level % 4) switch
    {
        0 => new(Goods.Gems, 5 + level),
        1 => new(Goods.Energy, 40),
        2 => new(Goods.WheelTickets),
        _ => new(Goods.RedGems, 2 + level / 5),
    };

    /// <summary>
    /// Levels 5, 10, 15 and 20 take the outfits in order. A higher MaxLevel needs more outfits, as
    /// level 25 would read past the end.
    /// </summary>
    static Reward PremiumReward(int level) => (level % 5) switch
    {
        0 => new(Goods.AvatarPart, Name: Outfits[level / 5 - 1]),
        1 or 3 => new(Goods.Gems, 20 + 2 * level),
        2 => new(Goods.Hammers, 2),
        _ => new(Goods.RedGems, 6 + level),
    };

    /// <summary>
    /// Claims are stored under this text, such as common_4, so its form must stay the same.
    /// </summary>
    static string ClaimId(int level, bool premium) => $"{(premium ? "premium" : "common")}_{level}";

    bool Received(int level, bool premium) => Sheet.Claimed.Contains(ClaimId(level, premium));

    object Row(int level) => new
    {
        level,
        level_id = $"{level}",
        level_unlocked = level <= Level,
        common_received = Received(level, premium: false),
        premium_received = Received(level, premium: true),
        common_rewards = RewardsOf(level, premium: false).Select(reward => RewardLooks.Of(reward).ToPassSlot(premium: false)),
        premium_rewards = RewardsOf(level, premium: true).Select(reward => RewardLooks.Of(reward).ToPassSlot(premium: true)),
    };

    void Claim(Request request)
    {
        var (level, premium) = (request.QuotedInt("level_id"), request.CapitalizedFlag("premium"));
        Require(!premium || IsPremium, "Premium rewards are for kings.", KingsOnly);

        // A level below 1 or above the hero's own is not earned. The claim comes before the award.
        Sheet.Claim(ClaimId(level, premium), earned: level >= 1 && level <= Level);
        Sheets.Award(RewardsOf(level, premium));
        Get<SeasonPageFeature>().SendPage(this);
    }
}
