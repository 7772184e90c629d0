/*
 * Keeps the wording and rewards of the first letters as fixed data, which MailFeature posts when
 * it sets up a hero. The order of the veteran's letters matters twice: posting puts each at the
 * top of the mailbox, so the last entry ends up first, and ReadByTheVeteran counts from the start
 * of the array. With 4 of 7 read, the masks, the hammer and the bounty are still unread.
 */
namespace Quelt.Server;

/// <summary>The letters that a hero finds when he first opens his mailbox.</summary>
static class Letters
{
    /// <summary>So many of the veteran's letters, from the oldest on, have been opened.</summary>
    public const int ReadByTheVeteran = 4;

    /// <summary>
    /// The gems stay in the letter until the hero claims them; posting it gives him nothing yet.
    /// </summary>
    public static readonly Letter Welcome = new(
        "Welcome to Thalvor",
        "Traveller,\n\nThe gates stand open, and the woods beyond them are full of things with teeth. Begin with the small ones, "
        + "visit the shaman when you limp, and find a guild before the nights grow long.\n\n"
        + "Here is a little something for the road.\n\n<i>The Warden of the Gate</i>",
        new Reward(Goods.Gems, 10));

    /// <summary>The oldest first.</summary>
    public static readonly Letter[] ToTheVeteran =
    [
        new("The north bridge is mended",
            "Carts may cross again. "
            + "The troll who lived beneath it has been offered a post as toll keeper and is thinking it over."
            + "\n\n<i>The Office of Roads</i>"),
        new("A seat at the wheel",
            "Fortune misses you. Come and give her wheel a turn, on the house.\n\n<i>Madam Pell</i>",
            new Reward(Goods.WheelTickets, 3)),
        new("Found in the old mine",
            "You cleared the lower gallery, so a share of what we dug there is yours. "
            + "They hum at night. We are told that is normal."
            + "\n\n<i>Foreman Grubb</i>",
            new Reward(Goods.RedGems, 25)),
        new("Bottled wisdom",
            "Forty years of lessons, boiled down and corked. Drink it in one go, and do not smell it first.\n\n<i>The shaman</i>",
            new Reward(Goods.Exp, 1_200)),
        new("Dress for the masquerade",
            "The court dances on the first night of frost. Nobody is let in with his own face.\n\n<i>The Master of Revels</i>",
            new Reward(Goods.AvatarPart, Name: "Mask-Masquerade")),
        new("A gift from the forge",
            "I made two and the other one exploded, so this must be the good one.\n\n<i>The blacksmith</i>",
            new Reward(Goods.Item, Name: "Hammer_Thunder")),
        new("Your bounty is paid",
            "Champion,\n\nThe wyrm of Cinder Pass troubles the caravans no more. The merchants have passed a hat around, "
            + "and it came back heavier than any of us expected.\n\nSpend it wisely, or at least spend it here."
            + "\n\n<i>The Merchants' Hall</i>",
            new Reward(Goods.Gold, 150_000)),
    ];

    /// <summary>
    /// A pattern for a mail, without id, date or state, which come into being when it is posted.
    /// With no reward, as in the news of the bridge, the letter can be read but not claimed. A
    /// letter that starts out as read still holds its reward.
    /// </summary>
    public sealed record Letter(string Topic, string Text, Reward? Reward = null);
}
