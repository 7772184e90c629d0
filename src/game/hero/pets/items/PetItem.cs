namespace Quelt.Utils;

/// <summary>A pet item, in the inventory or on offer in the dungeon shop.</summary>
public sealed class PetItem
{
    public const int Equipment = 0, Food = 1;

    public string id = "", global_id = "", name = "", sprite = "", description = "", type = "";
    public bool stack;
    public int category, quantity, grade, req_level, add_exp;

    /// <summary>The seconds of bonus time that it gives.</summary>
    public int add_time;

    /// <summary>In blue shards and in gems.</summary>
    public int price, gem_price;

    /// <summary>Only equipment shows its grade.</summary>
    public int FrameGrade => category == Equipment ? grade : 0;
}
