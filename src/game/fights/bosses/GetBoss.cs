namespace Quelt.ServerMethods;

/// <summary>The boss that all players fight together.</summary>
public sealed class GetBoss : Response
{
    public float hp; // from 0 to 1
    public bool available, rewards;
    public int energy, players;
    public string last_winner = "", date = "";

    /// <summary>Until the next battle.</summary>
    public int seconds;

    protected override void UpdateInfo() => FightManager.Instance.ParseBoss(this);
}
