namespace Quelt.ServerMethods;

/// <summary>Whether the player is a king, and whether for good.</summary>
public sealed class GetKingInfo : Response
{
    public bool king, king_forever;

    protected override void UpdateInfo() => TopUpManager.Instance.RefreshKingInfo(this);
}
