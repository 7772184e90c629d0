namespace Quelt.Art;

/// <summary>The arena's league badges and the picture that opens a duel.</summary>
public static class ArenaPictures
{
    static readonly PictureCollection All = new("arena");

    /// <summary>By arena level, from the lowest league up.</summary>
    public static IReadOnlyList<Picture> Badges { get; } =
        [All["wood"], All["bronze"], All["silver"], All["gold"], All["crystal"], All["master"], All["legend"]];

    public static Picture Versus => All["versus"];
}
