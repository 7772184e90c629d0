namespace Quelt.Server;

/// <summary>One attack of a fight.</summary>
public sealed record Strike
{
    /// <summary>The first fighter attacks.</summary>
    public bool Mine { get; init; }

    public int Damage { get; init; }
    public bool Critical { get; init; }

    /// <summary>Luck added a second hit; the damage is that of both.</summary>
    public bool Twice { get; init; }

    public bool Dodged { get; init; }
    public bool Stuns { get; init; }
    public bool StealsLife { get; init; }

    /// <summary>The health of both sides after the attack.</summary>
    public int AttackerHealth { get; init; }

    public int DefenderHealth { get; init; }

    /// <summary>Its line in the fight's log, as rich text.</summary>
    public string Log { get; init; } = "";

    /// <summary>The attack as a live battle's step. The one that ends the fight carries the outcome and its caption.</summary>
    public object Step(FightOutcome? outcome = null, string message = "") => new
    {
        me = Mine,
        logs = Log,
        hit = Damage,
        critHit = Critical,
        dodgeHit = Dodged,
        stun = Stuns,
        stealHp = StealsLife,
        end = outcome is not null,
        status = (int)(outcome ?? FightOutcome.Draw),
        message,
    };
}
