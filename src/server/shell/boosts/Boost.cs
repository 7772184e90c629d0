namespace Quelt.Server;

/// <summary>What a timed boost raises.</summary>
public enum Boost
{
    Health,
    Attack,
    Defence,
    Experience,
}
