namespace Quelt.Utils;

/// <summary>One of the player's pets.</summary>
public sealed class Pet
{
    public const int MaxFeeding = 5;

    public string id = "", name = "", sprite = "", prefab = "", description = "";
    public int rarity, level, max_level, atk, def, hp, exp, exp_req, feeding;
    public bool main;

    public PetStage[] stages = [];

    /// <summary>Indices in <see cref="stages"/>: the stage it is at, and the one whose bonuses apply.</summary>
    public int current_stage, stage_unlocked;
    public bool stage_unlocked_bool, evolution;
    public string evolution_date = "", bonus_time = "", date_obraining = "";

    public bool IsAtMaxLevel => level == max_level;
    public bool IsFullyFed => feeding >= MaxFeeding;
    public string LevelText => IsAtMaxLevel ? $"{level} lvl (MAX)" : $"{level} lvl";

    /// <summary>None while no stage is unlocked, or when the server names a stage that the pet lacks.</summary>
    public PetBonuses? UnlockedBonuses => stage_unlocked_bool ? stages.ElementAtOrDefault(stage_unlocked)?.bonuses : null;
}
