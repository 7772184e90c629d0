/*
 * Fills the pets screen from a GetPets answer and drops the old content when the session's pets
 * are to be forgotten. UpdatePetsMenu is the way in: it empties the main pet's panel, fills it
 * again if there is a main pet, then brings the pet list, the popup and the inventory up to date.
 * SetMainPet also keeps the pet's id and fed state in fields of the class. ForgetPets sends an
 * empty answer down the same path.
 */
using Quelt.ServerMethods;
using Quelt.Utils;

namespace Quelt;

public sealed partial class PetsManager
{
    const int PetsPage = 0, InventoryPage = 1;
    const int InfoFrame = 1, BonusFrame = 2;

    string mainPetID = "";
    bool mainPetMaxFeed;

    public void UpdatePetsMenu(GetPets info)
    {
        ShowEggs(info);
        // Clearing comes first, so an answer without a main pet leaves both frames, the button and
        // the model empty.
        ClearMainPet();
        noMainPet.Active = !info.main_pet_exist;
        if (info.main_pet_exist) SetMainPet(info.main_pet);
        // The list is rebuilt only when the answer carries no popup and does not forbid it; an
        // answer with a popup refreshes that one pet instead.
        if (!info.pet_popup_exist && !info.no_update)
        {
            petList.ReinitList(info.pets);
            noPets.Active = petList.GetCount() == 0;
        }
        if (info.pet_popup_exist)
        {
            getPetPopup(info.pet_popup, info.pet_popup_page);
            petList.updateList(info.pet_popup);
        }
        updateInventory(info.inv_items, info.inv_food, info.inv_enchancers, info.inv_passes);
        if (info.first) Requests.Send("get_pets");
    }

    public void ChangeTab(int type)
    {
        pageTabs.Select(type);
        (petsPanel.Active, inventoryPanel.Active) = (type == PetsPage, type != PetsPage);
        ResumeHatching();
    }

    void ChangePetInfoFrame(int frame) =>
        (mainInfoFrame.Active, mainBonusFrame.Active) = (frame == InfoFrame, frame == BonusFrame);

    void ClearMainPet()
    {
        mainInfoFrame.Active = mainBonusFrame.Active = mainPetButton.Active = false;
        ClearContent(mainPetModel);
    }

    void SetMainPet(Pet main)
    {
        (mainPetID, mainPetMaxFeed) = (main.id, main.IsFullyFed);
        ChangePetInfoFrame(InfoFrame);
        SetPetPrefab(main.prefab, mainPetModel);
        mainPetCard.SetItem(main, preview: true);
        mainPetName.Text = $"{main.name} {main.level}lvl";
        mainPetPowers.Show(main.atk, main.def, main.hp);

        // A null here means no bonuses: the title is hidden and the note shown in its place.
        var bonuses = main.UnlockedBonuses;
        mainBonusContainer.SetRows(PetBonusRows.Of(bonuses));
        (mainBonusesTitle.Active, mainNoBonuses.Active) = (bonuses is not null, bonuses is null);
        mainPetButton.Offers(() => getPetPopup(main, BonusesTab));
    }

    /// <summary>Leaves nothing of one account's pets for the next to see or act on.</summary>
    void ForgetPets()
    {
        UpdatePetsMenu(new GetPets());
        (mainPetID, activePet) = ("", new Pet());
    }
}
