using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>Everything on the pets screen.</summary>
public sealed class GetPets : Response
{
    public Egg[] eggs = [];
    public bool hatching;
    public int hatching_seconds;
    public Egg hatching_egg = new();

    public Pet[] pets = [];
    public bool main_pet_exist;
    public Pet main_pet = new();

    /// <summary>With either of them the pet list is not rebuilt.</summary>
    public bool pet_popup_exist, no_update;
    public Pet pet_popup = new();
    public int pet_popup_page;

    public PetItem[] inv_items = [], inv_food = [], inv_enchancers = [], inv_passes = [];

    /// <summary>The client is to ask once more.</summary>
    public bool first;

    protected override void UpdateInfo() => PetsManager.Instance.UpdatePetsMenu(this);
}
