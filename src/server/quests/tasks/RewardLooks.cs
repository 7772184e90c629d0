namespace Quelt.Server;

/// <summary>How a reward is named and drawn on the task screens.</summary>
sealed record RewardLooks(Reward Reward, string Name, string Sprite, int Type = RewardLooks.Thing)
{
    // The types of the rewards popup and the general quests; the battle pass has its own for an outfit part.
    const int Gold = 1, Gems = 2, Exp = 3, Thing = 4, Outfit = 5, PassOutfit = 8;

    public static RewardLooks Of(Reward reward) => reward.Good switch
    {
        Goods.Gold => new(reward, "Gold", "Gold_Icon", Gold),
        Goods.Gems => new(reward, "Gems", "Gem_Icon", Gems),
        Goods.Exp => new(reward, "Experience", "Exp_Potion", Exp),
        Goods.Energy => new(reward, "Energy", "Potion_Energy"),
        Goods.RedGems => new(reward, "Ethereal Gemstones", "Ethereal_Gemstone"),
        Goods.WheelTickets => new(reward, "Wheel tickets", "Roulette_Ticket"),
        Goods.Hammers => new(reward, "Reforging hammers", "Reforge_Hammer"),
        Goods.ContestTokens => new(reward, "Contest tokens", reward.Name),
        Goods.AvatarPart => new(reward, reward.Name[(reward.Name.IndexOf('-') + 1)..], reward.Name, Outfit),
        _ => throw new ArgumentException($"Tasks have no picture for {reward.Good}.", nameof(reward)),
    };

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
