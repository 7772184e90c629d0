namespace Quelt.Art;

/// <summary>The pictures of one folder of assets/pictures, by their file names. Each is read when it is first drawn.</summary>
public sealed class PictureCollection
{
    const string Extension = ".svg";

    readonly Dictionary<string, Picture> pictures;

    public PictureCollection(string folder)
    {
        var root = $"pictures/{folder}";
        pictures = Assets.In(root).Where(path => path.EndsWith(Extension, StringComparison.Ordinal)).ToDictionary(
            path => path[(root.Length + 1)..^Extension.Length],
            path => Picture.FromSvg(path, () => Assets.ReadText(path)));
    }

    public IEnumerable<string> Names => pictures.Keys;

    /// <summary>A picture that the code names; a name that the folder lacks is a mistake.</summary>
    public Picture this[string name] => pictures[name];

    /// <summary>A picture that the server names, exactly and in the same case; none if the folder lacks it.</summary>
    public Picture? Find(string? name) => name is null ? null : pictures.GetValueOrDefault(name);

    /// <summary>A picture that the server names, or the stand-in for an unknown thing.</summary>
    public Picture FindOrUnknown(string? name) => Find(name) ?? Marks.Unknown;
}
