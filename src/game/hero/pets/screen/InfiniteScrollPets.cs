using Quelt.Utils;

namespace Quelt;

/// <summary>The list of the player's pets, which recycles its rows.</summary>
public sealed class InfiniteScrollPets : Node
{
    const float RowPitch = 200;

    readonly RecyclingList<PetBar> scroll;
    Pet[] pets = [];

    public InfiniteScrollPets() =>
        scroll = Add(new RecyclingList<PetBar>(() => new(), OnFillItem, _ => RowPitch - Measures.Gap) { Gap = Measures.Gap });

    public int GetCount() => pets.Length;

    public void ReinitList(IEnumerable<Pet> list)
    {
        pets = [.. list];
        scroll.Reload(pets.Length);
    }

    /// <summary>Replaces the entry of that pet, if it has one.</summary>
    public void updateList(Pet pet) => ReinitList(pets.Select(listed => listed.id == pet.id ? pet : listed));

    void OnFillItem(PetBar row, int index)
    {
        if (pets.ElementAtOrDefault(index) is { } pet) row.SetItem(pet, preview: false);
    }
}
