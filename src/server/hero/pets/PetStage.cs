/*
 * Computes the whole of a stage from its number and the pet's rarity, so nothing else about it is
 * stored. EvolutionFeature reads the demands, Pet builds the reached and the next stage, and
 * PetsFeature calls AddTo on the reached one alone. The bonuses are therefore totals for that
 * stage, not additions to those of earlier stages.
 */
namespace Quelt.Server;

/// <summary>What one evolution of a pet asks for, and what it then does for the hero. Stages are numbered from 1.</summary>
public sealed record PetStage(int Number, int Rarity)
{
    public int Level => Number * Species.LevelsPerStage;
    /// <summary>
    /// Stage 3 at rarity 3 asks for 1000 * 3 * 3 * 4 = 36,000 gold.
    /// </summary>
    public int Gold => 1000 * Number * Number * (Rarity + 1);
    public int Exp => 100 * Number * (Rarity + 1);
    public TimeSpan Time => TimeSpan.FromHours(2 * Number * Number);
    /// <summary>
    /// Stages beyond the list use its last entry, so stage 4 takes the third enhancer.
    /// </summary>
    public PetGood Enhancer => PetGood.Enhancers[Math.Min(Number, PetGood.Enhancers.Count) - 1];
    public int EnhancerCount => 1 + Number;

    int Attack => 3 * Number * (Rarity + 1);
    int Defence => 2 * Number * (Rarity + 1);
    int Health => 15 * Number * (Rarity + 1);
    int CritRate => Number - 1;
    int ExpPercent => Rarity >= 2 ? 2 * Number : 0;
    int Luck => Rarity >= 3 ? Number : 0;

    public void AddTo(CombatStats stats)
    {
        stats.Attack += Attack;
        stats.Defence += Defence;
        stats.Health += Health;
        stats.CritRate += CritRate;
        stats.ExpPercent += ExpPercent;
        stats.Luck += Luck;
    }

    /// <summary>
    /// possible_evolution means only that this stage is next and no evolution runs; level and
    /// donations are not part of it.
    /// </summary>
    public object ToPayload(Pet pet, Hero owner) => new
    {
        stage = Number, level = Level, max_level = Level + Species.LevelsPerStage, time = (int)Time.TotalSeconds,
        gold = Gold, donated_gold = Donated(pet, Gold, pet.DonatedGold),
        exp = Exp, donated_exp = Donated(pet, Exp, pet.DonatedExp),
        possible_evolution = Number == pet.Evolutions + 1 && pet.EvolvesAt is null, unlocked = Number <= pet.Evolutions,
        req_item = new[]
        {
            new
            {
                id = Enhancer.Id, item_name = Enhancer.Name, sprite = Enhancer.Sprite, quantity = EnhancerCount,
                amount_inv = owner.Count(Enhancer.Id),
            },
        },
        bonuses = new { atk = Attack, def = Defence, hp = Health, add_crit_rate = CritRate, exp = ExpPercent, add_luck = Luck },
    };

    /// <summary>
    /// Finishing an evolution sets the pet's counters back to 0, so a stage already reached shows
    /// its full price instead.
    /// </summary>
    int Donated(Pet pet, int needed, int towardsNext) =>
        Number <= pet.Evolutions ? needed : Number == pet.Evolutions + 1 ? towardsNext : 0;
}
