/*
 * Recipes for the pets screen, its inventory tab and the popups of pets, eggs, food and gear.
 * Everything starts from Visit; Inventory adds the tab, and Pet opens one pet and then one tab of
 * its popup. The pets are picked by name for the state they are in, so a recipe depends on that
 * pet being among the hero's.
 */
namespace Quelt.Drive;

/// <summary>The pets screen and its popups.</summary>
sealed class PetsGallery : Gallery
{
    public override IEnumerable<Exhibit> Exhibits =>
    [
        State("pets", game => Visit(game)),
        State("pets-bonuses", game => Visit(game).Tap("showBonusesButton").Tap("hideEggsButton")),
        State("pets-hatching", game => Visit(game).Tap("Egg_Cave").Wait(0.3).Tap("startHatchingButton").Wait(0.3)),
        State("pets-empty", game => Visit(game).Receive("get_pets", "{}")),
        State("pets-inventory", game => Inventory(game)),
        State("pets-inventory-empty", game => Inventory(game).Receive("get_pets", "{}")),
        State("popup-pet", game => Pet(game, "Cinder", "petBonusesTab")),
        State("popup-pet-no-bonuses", game => Pet(game, "Captain Truffle", "petBonusesTab")),
        State("popup-pet-items", game => Pet(game, "Cinder", "petItemsTab")),
        State("popup-pet-stages", game => Pet(game, "Captain Truffle", "petStagesTab")),
        State("popup-pet-evolving", game => Pet(game, "Flurry", "petStagesTab")),
        State("popup-pet-manage", game => Pet(game, "Flurry", "petManageTab")),
        State("popup-pet-donate", game => Pet(game, "Cinder", "petStagesTab").Tap("goldDonation")),
        State("popup-pet-rename", game => Pet(game, "Flurry", "petManageTab").Tap("renameButton")),
        State("popup-pet-sell", game => Pet(game, "Flurry", "petManageTab").Tap("sellPetButton").Wait(0.3)),
        State("popup-pet-food", game => Inventory(game).Tap("Food_Cake")),
        State("popup-pet-gear", game => Inventory(game).Tap("Gear_Charm")),
        State("popup-egg", game => Visit(game).Tap("Egg_Wild").Wait(0.3).Tap("pet_winterwarg")),
    ];

    static Driver Visit(Driver game) => game.Login().Open("pets");

    static Driver Inventory(Driver game) => Visit(game).Tap("petInventoryTab");

    /// <summary>
    /// The pause lies between the two taps because the tab belongs to the popup that the first one
    /// opens. Pet(game, "Flurry", "petManageTab") is where both renaming and selling go on from.
    /// </summary>
    static Driver Pet(Driver game, string name, string tab) => Visit(game).Tap(name).Wait(0.3).Tap(tab);
}
