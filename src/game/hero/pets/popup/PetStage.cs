namespace Quelt.Utils;

/// <summary>One stage of a pet: what it asks for, how much of that has been given, and its bonuses.</summary>
public sealed class PetStage
{
    public int stage, level, max_level, gold, donated_gold, exp, donated_exp;

    /// <summary>How many seconds its evolution takes.</summary>
    public int time;
    public bool possible_evolution, unlocked;
    public PetReq[] req_item = [];
    public PetBonuses bonuses = new();
}
