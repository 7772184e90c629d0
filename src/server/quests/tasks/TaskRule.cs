namespace Quelt.Server;

/// <summary>A task of the notice board or an achievement. <paramref name="Type"/> tells the client where it is done.</summary>
public sealed record TaskRule(string Id, string Title, string Demand, string Type, Goal Goal, Reward Reward)
{
    public object Row(TaskSheet sheet) => new
    {
        id = Id,
        description = Title,
        requirements = $"{Demand} ({Wording.Number(sheet.Progress(Goal))}/{Wording.Number(Goal.Count)})",
        reward_type = Reward.Good switch
        {
            Goods.Gems => "gem",
            Goods.Exp => "exp",
            Goods.ContestTokens => Reward.Name,
            _ => "gold",
        },
        reward_count = Reward.Count,
        task_type = Type,
        target_id = Goal.Subject.Length > 0 ? Goal.Subject : null,
        claimed = sheet.Claimed.Contains(Id),
        finished = sheet.Reached(Goal),
    };

    /// <summary>The rows of a list: first what can be claimed, last what has been.</summary>
    public static IEnumerable<object> Rows(IEnumerable<TaskRule> rules, TaskSheet sheet) => rules
        .OrderBy(rule => sheet.Claimed.Contains(rule.Id))
        .ThenByDescending(rule => sheet.Reached(rule.Goal))
        .Select(rule => rule.Row(sheet));
}
