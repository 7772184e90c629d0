namespace Quelt.Server;

/// <summary>How a reward is named and drawn on the task screens.</summary>
sealed record RewardLooks(Reward Reward, string Name, string Sprite, int Type = RewardLooks.Thing)
{
    // The types of the rewards popup and the general quests; the battle pass has its own for an outfit part.
    const int Gold = 1, Gems = 2, Exp = 3, Thing = 4, Outfit = 5, PassOutfit = 8;

    /// <remarks>One of a thing is named in the singular: some rows show no amount of 1, as a bundle's do.</remarks>
    public static RewardLooks Of(Reward reward) => reward.Good switch
    {
        Goods.Gold => new(reward, "Gold", "Gold_Icon", Gold),
        Goods.Gems => new(reward, Counted(reward, "Gem", "Gems"), "Gem_Icon", Gems),
        Goods.Exp => new(reward, "Experience", "Exp_Potion", Exp),
        Goods.Energy => new(reward, "Energy", "Potion_Energy"),
        Goods.RedGems => new(reward, Counted(reward, "Ethereal Gemstone", "Ethereal Gemstones"), "Ethereal_Gemstone"),
        Goods.WheelTickets => new(reward, Counted(reward, "Wheel ticket", "Wheel tickets"), "Roulette_Ticket"),
        Goods.Hammers => new(reward, Counted(reward, "Reforging hammer", "Reforging hammers"), "Reforge_Hammer"),
        Goods.ContestTokens => new(reward, Counted(reward, "Contest token", "Contest tokens"), reward.Name),
        Goods.AvatarPart => new(reward, reward.Name[(reward.Name.IndexOf('-') + 1)..], reward.Name, Outfit),
        _ => throw new ArgumentException($"Tasks have no picture for {reward.Good}.", nameof(reward)),
    };

    static string Counted(Reward reward, string one, string many) => reward.Count == 1 ? one : many;

    public object ToPopupRow() => new { sprite = Sprite, name = Name, amount = Reward.Count, type = Type };

    public object ToPassSlot(bool premium) => new
    {
        premium,
        reward_id = Reward.Good,
        reward_sprite = Sprite,
        reward_amount = Reward.Count,
        reward_name = Type == Outfit ? Name : Reward.ToString(),
        reward_type = Type == Outfit ? PassOutfit : Type,
    };
}
