namespace Quelt.ServerMethods;

/// <summary>An older form of a round, of which nothing is played.</summary>
public sealed class RoundLive : Response
{
    protected override void UpdateInfo() => MenuManager.Instance.ToggleLoadingRotator(false, false);
}
