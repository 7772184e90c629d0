namespace Quelt.Utils;

/// <summary>An item that the hero owns, that a shop offers or that a reward brings. Only the server changes one.</summary>
public sealed class QueltItem
{
    public string id = "", custom_id = "";

    /// <summary>The title and the subtitle of its row in the premium shop.</summary>
    public string p_name = "", p_desc = "";

    public string name = "", description = "", sprite = "";
    public string category = "", type = "", subtype = "";
    public bool two_handed;

    /// <summary>Its place in the inventory.</summary>
    public int order;

    public int grade;
    public int atk, next_atk, def, next_def;
    public int level;
    public string count = "";

    /// <summary>0 for an item that has no levels.</summary>
    public int max_level;

    public int req_level, req_str, req_sta, req_dex, req_int;
    public int add_hp, add_atk, add_def, add_str, add_sta, add_dex, add_int;
    public double add_luck, add_crit_dmg, add_crit_rate, add_armor_pen, add_lifesteal;
    public int add_next_hp, add_next_atk, add_next_def, add_next_str, add_next_sta, add_next_dex, add_next_int;
    public double add_next_luck, add_next_crit_dmg, add_next_crit_rate, add_next_armor_pen, add_next_lifesteal;
    public long price, up_gold;
    public int up_gems;
    public bool equipped;
    public int dis_price, dis_gems;

    /// <summary>Whether a reforge may give it an epic rarity.</summary>
    public bool epic;
}
