namespace Quelt;

/// <summary>The manager behind every fight screen.</summary>
public sealed partial class FightManager : Singleton<FightManager>
{
    /// <summary>No one-shot fight is outstanding.</summary>
    public bool fightEnded = true;

    public bool healRenewed, energyRenewed;

    // What navigation and the back key must respect.
    public bool autoFight, survivalActive, liveFightActive, flashActive;
}
