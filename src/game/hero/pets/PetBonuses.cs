namespace Quelt.Utils;

/// <summary>What one stage of a pet does for the hero.</summary>
public sealed class PetBonuses
{
    public int atk, def, hp, add_str, add_sta, add_dex, add_int, add_luck;
    public int add_crit_dmg, add_crit_rate, add_armor_pen, add_lifesteal, add_slots;
    public int exp, drop, shards, raid_damage, reduce_raid_effect;
}
