/*
 * Serves guild pictures from two separate collections: emblems are reached by key through Emblems,
 * while the scenes and marks have named properties that read from All.
 */
namespace Quelt.Art;

/// <summary>The emblems that guilds choose from, and the places and marks of guild life.</summary>
public static class GuildPictures
{
    /// <summary>
    /// No emblem has a property here, so whoever shows one must bring its key.
    /// </summary>
    public static PictureCollection Emblems { get; } = new("emblems");

    public static PictureCollection All { get; } = new("guild");

    public static Picture Applications => All["applications"];
    /// <summary>
    /// Comes from "guild" and not from Emblems, so look for its key in All.
    /// </summary>
    public static Picture BlankEmblem => All["blank_emblem"];
    public static Picture Invite => All["invite"];
    public static Picture Leader => All["leader"];
    public static Picture Treasury => All["treasury"];
    public static Picture Unlocked => All["unlocked"];
    public static Picture ViceLeader => All["vice_leader"];

    public static Picture Aftermath => All["aftermath"];
    public static Picture Camp => All["camp"];
    public static Picture Colours => All["colours"];
    public static Picture Desk => All["desk"];
    public static Picture Door => All["door"];
    public static Picture Field => All["field"];
    public static Picture Gate => All["gate"];
    public static Picture Hall => All["hall"];
    /// <summary>
    /// Not the picture of GuidePictures.Herald: the key is the same, but that one is looked up in
    /// "guides".
    /// </summary>
    public static Picture Herald => All["herald"];
    public static Picture Heraldry => All["heraldry"];
    public static Picture Lair => All["lair"];
    public static Picture Podium => All["podium"];
    public static Picture Vault => All["vault"];
    public static Picture Yard => All["yard"];
}
