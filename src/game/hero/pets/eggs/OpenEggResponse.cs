namespace Quelt.ServerMethods;

/// <summary>An egg has been opened. Nothing changes yet: the new pet comes with the next <see cref="GetPets"/>.</summary>
public sealed class OpenEggResponse : Response
{
    public bool success;

    protected override void UpdateInfo() { }
}
