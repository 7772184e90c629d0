namespace Quelt;

/// <summary>Something that a chest may contain, an entry of the reel, or what was won.</summary>
public sealed class ChestContent
{
    public string id = "", chest_id = "";
    public int rarity;
    public string content_type = "", content_subtype = "";

    /// <summary>The range of the amount; for a mystery item, that of its required level.</summary>
    public int quantity_min, quantity_max;

    public string name = "", sprite = "", description = "";

    /// <summary>It belongs to a draw, so its icon takes no taps.</summary>
    public bool draw;

    /// <summary>It is the entry of the reel that was won.</summary>
    public bool reward;

    public int amount;
    public string category = "", type = "", subtype = "";
    public bool two_handed;
    public string grade = "", count = "", level = "";
    public string atk = "", def = "";
    public string req_level = "", req_str = "", req_sta = "", req_dex = "", req_int = "";
    public string add_hp = "", add_atk = "", add_def = "", add_str = "", add_sta = "", add_dex = "", add_int = "";
    public string add_luck = "", add_crit_dmg = "", add_crit_rate = "", add_armor_pen = "", add_lifesteal = "", add_slots = "";
    public long price;

    public bool IsItem => content_type is "item" or "accessories" or "item_scaled" or "mystery";

    public bool IsAmount => content_type is "gold" or "gem" or "exp" or "exp_scaled" or "contest" or "reforging_hammers"
        or "reforge_item" or "dragon_egg" or "chest" or "chest_daily";
}
