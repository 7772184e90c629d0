namespace Quelt;

/// <summary>One step of a raid fight.</summary>
public sealed class RaidAttack
{
    /// <summary>The <see cref="user"/> of the player's steps; any other is the monster.</summary>
    public const int Player = 1;

    /// <summary>The <see cref="type"/> of the step that follows the last blow and declares the monster beaten.</summary>
    public const int Victory = 99;

    public int user, type;
    public bool crit;
    public int start_hp, end_hp; // the monster's
    public int attack;
    public string log = "";
    public bool end; // the last blow
}
