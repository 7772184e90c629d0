namespace Quelt.Server;

/// <summary>A fight decided in one answer. Its type is "monster", "player", "boss" or "survival".</summary>
public sealed record BattleReport(string Type, string OpponentId, Fighter Opponent, FightResult Result)
{
    /// <summary>Won, or after a defeat lost; never negative.</summary>
    public long Gold { get; init; }

    public long Exp { get; init; }

    /// <summary>The log's last lines: what the fight brought or cost.</summary>
    public string Summary { get; init; } = "";

    /// <summary>The caption of the outcome button.</summary>
    public string Caption { get; init; } = Result.Outcome switch
    {
        FightOutcome.Win => "Victory!",
        FightOutcome.Lose => "Defeat",
        _ => "Draw",
    };

    /// <summary>The payload of "battle" and of "simulate_fight".</summary>
    public object ToPayload() => new
    {
        id = OpponentId,
        name = Opponent.Name,
        level = Opponent.Level,
        gold = Gold,
        exp = Exp,
        type = Type,
        logs = $"{Result.Log}\n\n{Summary}".TrimEnd(),
        status = Result.Outcome.ToString().ToLowerInvariant(),
        status_value = Caption,
    };
}
