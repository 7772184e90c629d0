namespace Quelt.Server;

/// <summary>How a fighter's weapon is used, which decides the attribute that strengthens his attack.</summary>
public enum AttackStyle
{
    Melee,
    Ranged,
    Magic,
}
