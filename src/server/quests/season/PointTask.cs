namespace Quelt.Server;

/// <summary>A task of the day that pays in points. <paramref name="Menu"/> is the screen where it is done.</summary>
sealed record PointTask(string Id, string Name, string Menu, Goal Goal, int Points, Reward? Extra = null)
{
    /// <summary>The rows of a list: first what can be claimed, last what has been.</summary>
    public static IEnumerable<object> Rows(IEnumerable<PointTask> tasks, TaskSheet day) => tasks
        .OrderBy(task => day.Claimed.Contains(task.Id))
        .ThenByDescending(task => day.Reached(task.Goal))
        .Select(task => task.Row(day));

    /// <summary>Marks the task that the request names as claimed, or refuses.</summary>
    public static PointTask Claim(IEnumerable<PointTask> tasks, Request request, TaskSheet day)
    {
        var task = tasks.FirstOrDefault(task => task.Id == request.Text("task_id"))
            ?? throw new Refusal("There is no such task.", NotFound);
        day.Claim(task.Id, day.Reached(task.Goal));
        return task;
    }

    object Row(TaskSheet day) => new
    {
        id = Id,
        name = Name,
        menu = Menu,
        required_amount = Goal.Count,
        progress = day.Progress(Goal),
        reward_points = Points,
        received = day.Claimed.Contains(Id),
        finished = day.Reached(Goal),
        additional_reward = Extra is not null,
        additional_reward_sprite = Extra is null ? "" : RewardLooks.Of(Extra).Sprite,
    };
}
