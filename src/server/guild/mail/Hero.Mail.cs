namespace Quelt.Server;

public sealed partial class Hero
{
    /// <summary>The newest first.</summary>
    public List<Mail> Mails { get; } = [];
}
