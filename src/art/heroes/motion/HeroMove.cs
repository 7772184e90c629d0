namespace Quelt.Art;

/// <summary>Stances gone through one after another, each reached in so many seconds and with its own face.</summary>
sealed record HeroMove(params (float Seconds, Stance Stance, Expression Face)[] Steps)
{
    public bool Repeats { get; init; }
}
