namespace Quelt.ServerMethods;

/// <summary>A purchase has been dealt with; the server reports a failure by itself.</summary>
public sealed class BuyDungeonShopResponse : Response
{
    public bool success;

    protected override void UpdateInfo() => PetsManager.Instance.buyItemResponse();
}
