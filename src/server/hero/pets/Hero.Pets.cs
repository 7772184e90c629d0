namespace Quelt.Server;

public sealed partial class Hero
{
    public List<Pet> Pets { get; set; } = [];
    public string MainPetId { get; set; } = "";

    /// <summary>The kind of the egg in the nest; empty while none is hatching.</summary>
    public string HatchingEggId { get; set; } = "";
    public DateTimeOffset HatchesAt { get; set; }
}
