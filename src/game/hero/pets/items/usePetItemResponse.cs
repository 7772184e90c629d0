namespace Quelt.ServerMethods;

/// <summary>An item has been used on a pet.</summary>
public sealed class usePetItemResponse : Response
{
    public bool max_feeding;

    protected override void UpdateInfo() => PetsManager.Instance.usePetItemResponse(max_feeding);
}
