/*
 * Describes a kind of raid by its level, key, monsters and loot, and builds the objects that show
 * it, or a hero's run of it, to the client. Progress itself is kept in the RaidRun: the number of
 * entries in its Attacks picks the monster from Foes, so both must be in the same order.
 */
using System.Globalization;

namespace Quelt.Server;

/// <summary>One kind of raid.</summary>
public sealed record RaidInfo(string Id, string Name, int Level, RaidLoot Key, string Description)
{
    /// <summary>An unfinished run is closed after this time.</summary>
    public static readonly TimeSpan TimeLimit = TimeSpan.FromDays(2);

    public required IReadOnlyList<RaidFoe> Foes { get; init; }
    public required IReadOnlyList<RaidLoot> Loot { get; init; }

    /// <summary>
    /// The last entry of Attacks belongs to the level being played, so three entries give Foes[2].
    /// An empty list, or one longer than Foes, throws.
    /// </summary>
    public RaidFoe FoeOf(RaidRun run) => Foes[run.Attacks.Count - 1];

    /// <summary>
    /// Found is keyed by loot name, so two kinds of loot in one raid must not share a name. The
    /// result follows the order of Loot.
    /// </summary>
    public IEnumerable<(RaidLoot Loot, int Amount)> FoundIn(RaidRun run) =>
        Loot.Where(loot => run.Found.ContainsKey(loot.Name)).Select(loot => (loot, run.Found[loot.Name]));

    /// <summary>The raid itself, for a hero who may have a run of it.</summary>
    public object ToPayload(RaidRun? run) => new
    {
        _id = Id,
        name = Name,
        description = Description,
        sprite = $"raid_{Id}_icon",
        key_icon = Key.Sprite,
        key_id = Key.Good,
        req_level = Level,
        timelimit = (int)TimeLimit.TotalSeconds,
        active_raid = run is not null,
        end_limit_date = run is null
            ? ""
            : (run.Started + TimeLimit).UtcDateTime.ToString("d MMM, HH:mm 'UTC'", CultureInfo.InvariantCulture),
        rewards = Loot.Select(loot => loot.ToPayload()),
    };

    /// <summary>A run. Its levels end with one that has no monster and stands for the summary.</summary>
    public object RunPayload(RaidRun run) => new
    {
        _id = run.Id,
        raid_id = Id,
        raid_name = Name,
        finished = run.Score is not null,
        current_level = run.Score is null ? run.Attacks.Count - 1 : Foes.Count,
        current_logs = string.Join('\n', run.Log),
        end_time = run.Score?.Seconds ?? 0,
        end_tours = run.Score?.Attacks ?? 0,
        rewards_received = FoundIn(run).Select(found => found.Loot.ToPayload(found.Amount)),
        levels = Foes.Select((foe, index) => LevelPayload(run, foe, index + 1)).Append(new
        {
            level = Foes.Count + 1,
            level_type = 2,
        }),
    };

    object LevelPayload(RaidRun run, RaidFoe foe, int level)
    {
        // Beaten levels show 0, the current one what is left, later ones full health. With Attacks
        // [3, 4, 0], levels 1 and 2 show 0, level 3 shows FoeHealth and level 4 is untouched.
        var health = level < run.Attacks.Count ? 0 : level == run.Attacks.Count ? run.FoeHealth : foe.Health;
        return new
        {
            level,
            level_type = 1,
            final = level == Foes.Count,
            current_hp = health,
            round = run.Attacks.ElementAtOrDefault(level - 1),
            finished = health == 0,
            monster = foe.ToPayload(),
        };
    }
}
