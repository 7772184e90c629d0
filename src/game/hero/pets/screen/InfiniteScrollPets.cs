using Quelt.Utils;

namespace Quelt;

/// <summary>The list of the player's pets.</summary>
public sealed class InfiniteScrollPets() : InfiniteScroll<Pet, PetBar>(rowPitch: 200)
{
    /// <summary>Replaces the entry of that pet, if it has one.</summary>
    public void updateList(Pet pet) => ReinitList(Items.Select(listed => listed.id == pet.id ? pet : listed));

    protected override PetBar CreateRow() => new();

    protected override void OnFillItem(PetBar row, Pet pet) => row.SetItem(pet, preview: false);
}
