namespace Quelt.ServerMethods;

/// <summary>A duel that opens its screen by itself: one left unfinished, or one found by matchmaking.</summary>
public sealed class CheckLiveBattle : BattleLive
{
    protected override void UpdateInfo() => MenuManager.Instance.ForceGoToBattle(this);
}
