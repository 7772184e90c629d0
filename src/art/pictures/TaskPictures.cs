namespace Quelt.Art;

/// <summary>The scenes of the task lists, the battle pass and the ruins.</summary>
public static class TaskPictures
{
    static readonly PictureCollection All = new("tasks");

    public static Picture Board => All["board"];
    public static Picture Trophies => All["trophies"];
    public static Picture Journey => All["journey"];
    public static Picture Pass => All["pass"];
    public static Picture Ruins => All["ruins"];
    public static Picture Treasure => All["treasure"];

    /// <summary>The points that daily and contest tasks earn.</summary>
    public static Picture Points => All["points"];
}
