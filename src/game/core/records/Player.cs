namespace Quelt.Utils;

/// <summary>One player in a list of opponents, members, applicants or ranks.</summary>
public sealed class Player
{
    public int ranking;
    public string id = "";
    public int level;
    public int paragon;
    public string nickname = "";
    public int trophies;
    public bool leader;
    public bool vice_leader;
}
