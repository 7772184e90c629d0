namespace Quelt.Server;

/// <summary>What is saved of a boss. He is as strong as whoever faces him, so his health is kept as a share.</summary>
public sealed class Boss
{
    public double Health { get; set; } = 1;

    /// <summary>When he is whole again.</summary>
    public DateTimeOffset Returns { get; set; }
}
