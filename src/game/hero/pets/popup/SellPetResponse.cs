namespace Quelt.ServerMethods;

/// <summary>What a pet would fetch, or that it has been sold.</summary>
public sealed class SellPetResponse : Response
{
    public int amount;
    public bool pet_deleted;
    public string pet_id = "";

    protected override void UpdateInfo() => PetsManager.Instance.SellPetResponse(this);
}
