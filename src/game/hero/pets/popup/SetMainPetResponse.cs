namespace Quelt.ServerMethods;

/// <summary>Whether the pet has become the main pet.</summary>
public sealed class SetMainPetResponse : Response
{
    public bool status;

    protected override void UpdateInfo() => PetsManager.Instance.SetMainPetResponse(status);
}
