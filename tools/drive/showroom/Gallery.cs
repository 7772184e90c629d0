namespace Quelt.Drive;

/// <summary>One feature's pictures. Every subclass is found by itself; there is no list to add it to.</summary>
public abstract class Gallery
{
    /// <summary>The answer for a list without rows.</summary>
    protected const string Nothing = """{"last_page": true}""";

    public abstract IEnumerable<Exhibit> Exhibits { get; }

    public static IEnumerable<Exhibit> All() => typeof(Gallery).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Gallery)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(Activator.CreateInstance)
        .OfType<Gallery>()
        .SelectMany(gallery => gallery.Exhibits);

    /// <summary>The game after some play, which begins at the login screen, as the veteran on the local server.</summary>
    protected static Exhibit State(string name, Action<Driver> play) => new(name, play);

    /// <summary>
    /// A node by itself, one pixel to the unit at the default size. Without a height it is as tall as it needs.
    /// </summary>
    protected static Exhibit Sheet(string name, float width, float? height, Func<Node> build) =>
        new Exhibit(name, _ => { }) { Sheet = () => new Node(build()) { Width = width, Height = height } }.WithoutServer();

    protected static Driver At(Driver game, string screen) => game.Login().Open(screen);
}
