/*
 * Carries the state of the solo boss and hands itself to ParseSoloBoss, which updates the solo tab
 * and its countdown.
 */
namespace Quelt.ServerMethods;

/// <summary>The player's own boss.</summary>
public sealed class GetBossSolo : Response
{
    public float hp; // from 0 to 1
    public bool available, rewards;
    public int energy;
    public string refresh = "";
    public int refresh_seconds;

    protected override void UpdateInfo() => FightManager.Instance.ParseSoloBoss(this);
}
