namespace Quelt.Server;

/// <summary>A monster of the lists. <paramref name="Figure"/> names the picture that the client draws for it.</summary>
public sealed record MonsterInfo(string Name, string Figure, int Level, bool Hard = false)
{
    /// <summary>The name in lower case with underscores: "cellar_rat".</summary>
    public string Id { get; } = Name.ToLowerInvariant().Replace(' ', '_');

    public int Gold => (8 + 4 * Level) * (Hard ? 2 : 1);
    public int Exp => (10 + 6 * Level) * (Hard ? 2 : 1);

    public Fighter ToFighter() => new(Name, Level, CombatStats.Creature(Level, Hard ? 1.7 : 1));
}
