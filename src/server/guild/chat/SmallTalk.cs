/*
 * Holds the two scripts that ChatFeature speaks line by line, one for the global chat and one for
 * the guilds. It finds its place by comparing texts, so the lines within a script must differ: a
 * repeated one would send the talk back to its first occurrence.
 */
namespace Quelt.Server;

/// <summary>What the seeded players say.</summary>
static class SmallTalk
{
    /// <summary>
    /// The first eight lines open an empty chat, so they are what a newcomer to it reads.
    /// </summary>
    public static readonly string[] InTheTavern =
    [
        "Evening, all. Is the boss up yet?",
        "Three reforges and my sword got worse every time. The blacksmith did not even look sorry.",
        "Save your gemstones for the weapon. Boots can wait.",
        "My egg finally hatched! It bit me. I love it.",
        "Who keeps beating me in the arena at four in the morning?",
        "Looking for a guild that does not mind a slow typist.",
        "The wheel gave me gold again. It is always gold.",
        "Tip for the new ones: heal <b>before</b> the fight, not during the funeral.",
        "Just came back from the ruins. Mostly spiders.",
        "Good luck out there!",
        "Is dexterity worth it, or do I just like dodging?",
        "One more fight and then bed. I said that an hour ago.",
    ];

    /// <summary>
    /// Spoken in this order, so a line that answers another must come right after it, as with the
    /// goblin that followed somebody home.
    /// </summary>
    public static readonly string[] AtTheCampfire =
    [
        "Put some gold in the treasury. The next level is close!",
        "I softened up the boss. Somebody finish the job.",
        "Are we going to war this week? I have just polished my helmet.",
        "Done with my tasks for today.",
        "Who left a goblin in the hall?",
        "It followed me home. Can we keep it?",
        "Remember to train, it costs nothing but sweat.",
        "Well fought yesterday, everyone.",
        "Back in an hour, the ruins are calling.",
    ];
}
