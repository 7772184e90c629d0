/*
 * Turns the hero's lifetime deeds into ranked steps, with one open step per chain. Steps is worked
 * out afresh from GeneralQuestsDone at each reading, so raising the stored rank is what opens the
 * next step. The badge, the rows and the claim all judge a step by LifeSheet, which is not renewed
 * with the day or the season.
 */
namespace Quelt.Server;

/// <summary>The general quests: endless chains in which each step asks for more than the last and pays more.</summary>
sealed class GeneralQuestsFeature(Realm realm) : Feature(realm), ISeasonTab
{
    const int PassExp = 25;

    static readonly Chain[] Chains =
    [
        new("hunter", "Hunter", "Defeat {0} monsters", "monsters", new(DeedKind.MonsterKilled, 25), new(Goods.Gold, 800)),
        new("gladiator", "Gladiator", "Win {0} duels", "arena", new(DeedKind.ArenaWon, 5), new(Goods.Gems, 5)),
        new("artisan", "Artisan", "Upgrade items {0} times", "blacksmith", new(DeedKind.ItemUpgraded, 10), new(Goods.RedGems, 2)),
        new("delver", "Delver", "Explore the ruins {0} times", "ruins", new(DeedKind.RuinsExplored, 3), new(Goods.Exp, 400)),
        new("athlete", "Athlete", "Finish {0} trainings", "training", new(DeedKind.TrainingFinished, 3), new(Goods.WheelTickets)),
        new("collector", "Collector", "Open {0} chests", "chests", new(DeedKind.ChestOpened, 3), new(Goods.Hammers)),
    ];

    public bool HasSomethingToClaim => Steps.Any(step => Hero.LifeSheet.Reached(step.Goal));

    /// <summary>
    /// A chain without an entry counts as 0 steps done and so starts at rank 1.
    /// </summary>
    IEnumerable<Step> Steps => Chains.Select(chain => new Step(chain, Hero.GeneralQuestsDone.GetValueOrDefault(chain.Id) + 1));

    public override void Register(Routes routes) => routes.On("claim_general_task_reward", Claim);

    /// <summary>
    /// Together with the 1240 + 22 = 1262 kills that TaskSheetsFeature gives the veteran, this
    /// leaves hunter rank 9, which asks for 1125, ready to claim.
    /// </summary>
    public override void SetUpVeteran() =>
        Hero.GeneralQuestsDone = new() { ["hunter"] = 8, ["gladiator"] = 3, ["artisan"] = 2, ["delver"] = 1, ["athlete"] = 2 };

    public IEnumerable<object> Rows() => Steps.OrderByDescending(step => Hero.LifeSheet.Reached(step.Goal)).Select(step => new
    {
        id = step.Id,
        name = string.Format(step.Chain.Demand, Wording.Number(step.Goal.Count)),
        quest_name = $"{step.Chain.Name}, rank {step.Rank}",
        menu = step.Chain.Menu,
        required_amount = step.Goal.Count,
        progress = Hero.LifeSheet.Progress(step.Goal),
        finished = Hero.LifeSheet.Reached(step.Goal),
        reward_sprite = RewardLooks.Of(step.Reward).Sprite,
        reward_amount = step.Reward.Count,
        reward_type = RewardLooks.Of(step.Reward).Type,
    });

    void Claim(Request request)
    {
        // The id carries the rank: once hunter_1 is claimed the chain offers hunter_2, so a second
        // request for hunter_1 finds no step and is refused.
        var step = Steps.FirstOrDefault(step => step.Id == request.Text("quest_id"));
        Require(step is not null && Hero.LifeSheet.Reached(step.Goal), "This quest has no reward waiting.", NothingToClaim);

        Hero.GeneralQuestsDone[step.Chain.Id] = step.Rank;
        Get<TaskSheetsFeature>().Award(step.Reward);
        Get<BattlePassFeature>().Advance(PassExp);
        Get<SeasonPageFeature>().SendPage(this);
    }

    sealed record Chain(string Id, string Name, string Demand, string Menu, Goal FirstGoal, Reward FirstReward);

    sealed record Step(Chain Chain, int Rank)
    {
        public string Id => $"{Chain.Id}_{Rank}";
        /// <summary>
        /// Deeds are not used up by a claim, so the goal is a running total: hunter asks for 25
        /// kills at rank 1, 75 at rank 2 and 150 at rank 3.
        /// </summary>
        public Goal Goal => Chain.FirstGoal with { Count = Chain.FirstGoal.Count * Rank * (Rank + 1) / 2 };
        public Reward Reward => Chain.FirstReward with { Count = Chain.FirstReward.Count * Rank };
    }
}
