namespace Quelt.Server;

public sealed partial class World
{
    /// <summary>The newest first.</summary>
    public List<War> Wars { get; } = [];
}
