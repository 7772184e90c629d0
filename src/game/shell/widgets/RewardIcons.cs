namespace Quelt;

/// <summary>The pictures of rewards, by the names and the numbers that the server has for them.</summary>
static class RewardIcons
{
    public static readonly Picture ticketSprite = ItemPictures.All["Roulette_Ticket"];

    static readonly Picture goldSprite = Icons.Gold, gemsSprite = Icons.Gem, redGemSprite = Icons.RedGem;
    static readonly Picture giftSprite = Icons.Gift, giftUltraSprite = EconomyPictures.GiftUltra;
    static readonly Picture potionSprite = ItemPictures.All["Exp_Potion"], beautyStoneSprite = Icons.BeautyStone;
    static readonly Picture unkownSprite = Marks.Unknown;

    /// <summary>The currency that a task or an achievement pays in, if it pays in one.</summary>
    public static Picture? Currency(string name) => name switch
    {
        "gold" => goldSprite,
        "gem" => gemsSprite,
        "exp" => Icons.Experience,
        _ => null,
    };

    /// <summary>The same on the new-tasks page, where the currencies have numbers.</summary>
    public static Picture? Currency(int type) => Currency(type switch { 1 => "gold", 2 => "gem", 3 => "exp", _ => "" });

    /// <summary>A prize of the wheel.</summary>
    public static Picture Prize(string name) => Good(name) ?? unkownSprite;

    /// <summary>A currency or another good by the wheel's name for it, if that is one.</summary>
    public static Picture? Good(string name) => name switch
    {
        "gold" => goldSprite,
        "gem" => gemsSprite,
        "ticket" => ticketSprite,
        "gift" => giftSprite,
        "red_gem" => redGemSprite,
        "gift_ultra" => giftUltraSprite,
        "potion" => potionSprite,
        "beauty_stone" => beautyStoneSprite,
        _ => null,
    };

    public static Picture AvatarPart(string path) => InventoryManager.Instance.GetAvatarByPath(path);
}
