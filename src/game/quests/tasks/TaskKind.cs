/*
 * Turns the type of a task into its icon and the action of its Go button. OfTask and OfAchievement
 * pick out their own special types and leave the others to Of, where At pairs a screen's icon with
 * opening that screen. A type that Of doesn't know gets the scroll and a null GoTo, for which
 * OpenTaskRow disables the button.
 */
using Quelt.Utils;

namespace Quelt;

/// <summary>What a task asks for: its picture, and the way to where it is done if there is one.</summary>
public sealed record TaskKind(Picture Icon, Action? GoTo = null)
{
    /// <summary>
    /// Only tasks lead to the puzzle: an achievement of this type would reach Of, which has no case
    /// for it, and get the scroll.
    /// </summary>
    public static TaskKind OfTask(TaskItem task) =>
        task.task_type == "solve_puzzle" ? new(Icons.Puzzle, OpenPuzzle) : Of(task);

    public static TaskKind OfAchievement(TaskItem achievement) =>
        achievement.task_type is "fight_boss_belphegor" or "kill_boss" ? At("boss") : Of(achievement);

    /// <summary>The picture that stands for a screen.</summary>
    public static Picture IconOf(string screen) => screen switch
    {
        "monsters" => Icons.Monsters,
        "fight" => Icons.Fight,
        "arena" => Icons.Arena,
        "boss" => Icons.Boss,
        "raids" => Icons.Raids,
        "dungeons" => Icons.Dungeons,
        "survival" => Icons.Survival,
        "training" => Icons.Training,
        "rewards" => Icons.Rewards,
        "blacksmith" => Icons.Blacksmith,
        "shop" => Icons.Shop,
        "ruins" => Icons.Ruins,
        "chests" => Icons.Chests,
        "pets" => Icons.Pets,
        "quests" => Icons.Quests,
        "guild" => Icons.Guild,
        _ => Icons.Tasks,
    };

    /// <summary>
    /// The first case needs a target: with a null or empty target_id the pattern fails, no later
    /// case names these two types, and the task ends at the scroll without a way.
    /// </summary>
    static TaskKind Of(TaskItem task) => task.task_type switch
    {
        "fight_monster" or "win_monster" when task.target_id is { Length: > 0 } monster =>
            new(Icons.Fight, () => FightManager.Instance.FightTaskMonster(monster)),
        "fight_monsters" or "win_monster_fights" => At("monsters"),
        "fight_players" or "win_arena_fights" => At("arena"),
        "fight_boss" => At("boss"),
        "train_stats" => At("training"),
        "spin_wheel" => At("rewards"),
        "upgrade_items" => At("blacksmith"),
        "explore_ruins" => At("ruins"),
        _ => new(Icons.Scroll),
    };

    static TaskKind At(string screen) => new(IconOf(screen), () => MenuManager.Instance.Open(screen));

    static void OpenPuzzle()
    {
        // The puzzle is requested only if Open returns true, so a refused screen costs no request.
        if (MenuManager.Instance.Open("task_puzzle")) Requests.Ask("get_tasks_puzzle");
    }
}
