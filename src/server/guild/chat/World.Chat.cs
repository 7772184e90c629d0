namespace Quelt.Server;

public sealed partial class World
{
    /// <summary>The oldest first.</summary>
    public List<ChatLine> GlobalChat { get; } = [];
}
