namespace Quelt.Art;

/// <summary>The scenes and marks of the chats, the mail and the rankings.</summary>
public static class CommunityPictures
{
    public static PictureCollection All { get; } = new("community");

    public static Picture Campfire => All["campfire"];
    public static Picture HallOfFame => All["hall_of_fame"];
    public static Picture Mute => All["mute"];
    public static Picture OpenLetter => All["open_letter"];
    public static Picture Post => All["post"];
    public static Picture Scales => All["scales"];
    public static Picture Seal => All["seal"];
    public static Picture Tavern => All["tavern"];
    public static Picture Token => All["token"];

    /// <summary>Only the first three places have one.</summary>
    public static Picture? Medal(int place) => place is >= 1 and <= 3 ? All[$"medal_{place}"] : null;
}
