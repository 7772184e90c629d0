namespace Quelt.Art;

/// <summary>What a hero does while no animation plays.</summary>
public enum HeroPose
{
    Standing,

    /// <summary>Off the ground with a knee drawn up, which also serves as a dodge.</summary>
    Climbing,

    /// <summary>Flat on the back.</summary>
    Fallen,
}
