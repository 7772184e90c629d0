/*
 * Gives the guides' pictures by name, each looked up in one collection whenever its property is
 * read.
 */
namespace Quelt.Art;

/// <summary>The people who show the player around, each from the waist up.</summary>
public static class GuidePictures
{
    /// <summary>
    /// Private, so a new guide needs a property of its own before other classes can show it.
    /// </summary>
    static readonly PictureCollection All = new("guides");

    /// <summary>Leads through the tutorial.</summary>
    public static Picture Herald => All["herald"];

    /// <summary>
    /// From here on the key is the property's name without its "Npc" ending.
    /// </summary>
    public static Picture blacksmithNpc => All["blacksmith"];
    public static Picture bossNpc => All["boss"];
    public static Picture fightNpc => All["fight"];
    public static Picture guildNpc => All["guild"];
    public static Picture inventoryNpc => All["inventory"];
    public static Picture questsNpc => All["quests"];
    public static Picture rewardsNpc => All["rewards"];
    public static Picture ruinsNpc => All["ruins"];
    public static Picture settingsNpc => All["settings"];
    public static Picture shamanNpc => All["shaman"];
    public static Picture shopNpc => All["shop"];
    public static Picture statsNpc => All["stats"];
}
