namespace Quelt.Server;

public sealed partial class Guild
{
    /// <summary>The oldest first.</summary>
    public List<ChatLine> Chat { get; } = [];
}
