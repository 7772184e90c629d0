namespace Quelt;

/// <summary>One level of a run.</summary>
public sealed class RaidLevel
{
    /// <summary>The values of <see cref="level_type"/>.</summary>
    public const int Fight = 1, Summary = 2;

    public int level; // from 1
    public int level_type;
    public bool final; // the last level with a fight
    public int current_hp;
    public int round; // attacks made on it
    public bool finished;
    public RaidMonster monster = new();

    public bool IsBeaten => finished || current_hp <= 0;
}
