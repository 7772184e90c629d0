/*
 * Gives the interface its small pictures by looking each one up, on every access, in one
 * collection built from the marks folder. The collection lists the folder's files once, when it is
 * created. A key must match its file's name without the extension, case included; otherwise the
 * property throws KeyNotFoundException when it is used, not when the collection is built.
 */
namespace Quelt.Art;

/// <summary>Small signs of the interface itself: arrows, ticks, ornaments, glows.</summary>
public static class Marks
{
    public static PictureCollection All { get; } = new("marks");

    public static Picture Alert => All["alert"];
    public static Picture ArrowDown => All["arrow_down"];
    public static Picture ArrowUp => All["arrow_up"];
    public static Picture Back => All["back"];
    public static Picture Check => All["check"];
    public static Picture Clock => All["clock"];
    public static Picture Close => All["close"];
    public static Picture Crest => All["crest"];
    public static Picture Divider => All["divider"];
    public static Picture Down => All["down"];
    public static Picture Edit => All["edit"];
    public static Picture Forward => All["forward"];
    public static Picture Glow => All["glow"];
    public static Picture Help => All["help"];
    public static Picture Info => All["info"];
    public static Picture Lock => All["lock"];
    public static Picture Plus => All["plus"];
    public static Picture Rays => All["rays"];
    public static Picture Refresh => All["refresh"];
    public static Picture Search => All["search"];
    public static Picture Send => All["send"];
    public static Picture Spinner => All["spinner"];
    public static Picture Star => All["star"];
    public static Picture Tail => All["tail"];
    /// <summary>
    /// PictureCollection.FindOrUnknown falls back on this for names that the folder lacks, so its
    /// file has to exist.
    /// </summary>
    public static Picture Unknown => All["unknown"];
    public static Picture Up => All["up"];
}
