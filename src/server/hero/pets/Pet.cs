/*
 * Holds the state of one pet and derives its strength, worth and stages from it. SpeciesKey and
 * Level give the base figures, and Geared adds the worn equipment. Eat moves two clocks, HungryAt
 * for the belly and BonusUntil for the stage bonuses, then passes the food's experience to Train,
 * which raises the level as far as NextStage allows. Evolutions counts finished stages; EvolvesAt
 * is null unless an evolution is under way.
 */
namespace Quelt.Server;

/// <summary>A pet that a hero owns.</summary>
public sealed class Pet
{
    public const int FullBelly = 5;

    static readonly TimeSpan Digestion = TimeSpan.FromHours(1);

    public string Id { get; set; } = "";
    public string SpeciesKey { get; set; } = "";
    public string Name { get; set; } = "";
    public int Level { get; set; } = 1;
    public int Exp { get; set; }
    public DateTimeOffset Hatched { get; set; }

    /// <summary>When the last of its meals will have been digested.</summary>
    public DateTimeOffset HungryAt { get; set; }
    public DateTimeOffset BonusUntil { get; set; }

    /// <summary>The id of the equipment in each slot.</summary>
    public Dictionary<string, string> Gear { get; set; } = [];

    public int Evolutions { get; set; }
    public int DonatedGold { get; set; }
    public int DonatedExp { get; set; }
    public DateTimeOffset? EvolvesAt { get; set; }

    internal Species Species => Species.Get(SpeciesKey);
    internal int Attack => Geared(Species.AttackAt(Level));
    internal int Defence => Geared(Species.DefenceAt(Level));
    internal int Health => Geared(Species.HealthAt(Level));
    internal int Worth => 150 * (Species.Rarity + 1) * (Level + 1);

    /// <summary>The stage whose bonuses it has earned.</summary>
    internal PetStage? ReachedStage => Evolutions > 0 ? new(Evolutions, Species.Rarity) : null;
    internal PetStage? NextStage => Evolutions < Species.StageCount ? new(Evolutions + 1, Species.Rarity) : null;

    int ExpNeeded => 40 + 20 * Level;

    /// <summary>
    /// Rounds up, so 90 minutes of digestion left count as 2 meals; a time in the past gives 0.
    /// </summary>
    public int Feeding(DateTimeOffset now) => (int)Math.Clamp(Math.Ceiling((HungryAt - now) / Digestion), 0, FullBelly);

    public void Eat(PetGood food, DateTimeOffset now)
    {
        // Does not check for a full belly; the caller does that.
        HungryAt = HungryAt.Lengthened(Digestion, now);
        BonusUntil = BonusUntil.Lengthened(food.BonusTime, now);
        Train(food.Exp);
    }

    /// <summary>Gains experience. It grows no further than the level of its next stage until it has evolved.</summary>
    public void Train(int exp)
    {
        Exp += exp;
        // At level 1, 150 points pay 60 and then 80, which leaves level 3 with 10.
        while (Exp >= ExpNeeded && Level < (NextStage?.Level ?? Species.MaxLevel))
        {
            // Comes before the level rises, since ExpNeeded depends on it.
            Exp -= ExpNeeded;
            Level++;
        }
        // Matters only at the level limit, where anything beyond one level's need is lost.
        Exp = Math.Min(Exp, ExpNeeded);
    }

    /// <summary>
    /// stage_unlocked is 0 both before and after the first evolution; stage_unlocked_bool tells the
    /// two apart.
    /// </summary>
    public object ToPayload(Hero owner, DateTimeOffset now) => new
    {
        id = Id, name = Name, sprite = SpeciesKey, prefab = SpeciesKey, rarity = Species.Rarity, description = Species.Name,
        main = Id == owner.MainPetId, level = Level, max_level = Species.MaxLevel, atk = Attack, def = Defence, hp = Health,
        exp = Exp, exp_req = ExpNeeded, feeding = Feeding(now), date_obraining = Wording.Date(Hatched),
        current_stage = Math.Min(Evolutions, Species.StageCount - 1),
        stage_unlocked = Math.Max(0, Evolutions - 1), stage_unlocked_bool = Evolutions > 0,
        bonus_time = Wording.ZonedDate(BonusUntil),
        evolution = EvolvesAt is not null, evolution_date = Wording.ZonedDate(EvolvesAt ?? now),
        stages = Enumerable.Range(1, Species.StageCount)
            .Select(number => new PetStage(number, Species.Rarity).ToPayload(this, owner)),
    };

    /// <summary>
    /// Percentages are added up before the raise: 5 and 8 make 13. An unknown id adds 0.
    /// </summary>
    int Geared(int amount) => CombatStats.Raise(amount, Gear.Values.Sum(id => PetGood.Find(id)?.Might ?? 0));
}
