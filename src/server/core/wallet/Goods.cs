namespace Quelt.Server;

/// <summary>The names of all that can be won or paid. A feature may add its own in a partial file.</summary>
public static partial class Goods
{
    public const string Gold = "gold";
    public const string Gems = "gems";

    /// <summary>The Ethereal Gemstones that upgrades cost.</summary>
    public const string RedGems = "red_gems";

    public const string Energy = "energy";
    public const string Exp = "experience";
    public const string StatPoints = "stat_points";
    public const string WheelTickets = "wheel_tickets";
    public const string Hammers = "reforging_hammers";
    public const string RaidKeys = "raid_keys";
    public const string DungeonPasses = "dungeon_passes";
    public const string LotteryTickets = "lottery_tickets";
    public const string PetFood = "pet_food";

    // These are more than a number: the feature that owns them makes them in its Grant.
    public const string Item = "items";
    public const string Egg = "eggs";
    public const string Chest = "chests";
    public const string AvatarPart = "outfit_parts";

    /// <summary>What the player calls them.</summary>
    public static string Title(string good) => good == RedGems ? "Ethereal Gemstones" : good.Replace('_', ' ');
}
