/*
 * Fills the pet popup and handles renaming, selling and choosing the main pet. getPetPopup stores
 * the pet in activePet, which the tabs, the stages and the item popup then read, so it has to come
 * first. Requests go out from the private methods, and the server's answers come back through the
 * public Response methods, which update what is shown. A sale takes two rounds of this: one for
 * the price and one to confirm.
 */
using Quelt.ServerMethods;
using Quelt.Utils;

namespace Quelt;

public sealed partial class PetsManager
{
    public const int BonusesTab = 1, ItemsTab = 2, StagesTab = 3;

    /// <summary>
    /// Both steps send the same request; only its type, 0 or 1, tells a question about the price
    /// from a sale.
    /// </summary>
    const int AskPrice = 0, ConfirmSale = 1;

    /// <summary>The pet that the popup shows, or showed last.</summary>
    Pet activePet = new();

    public void getPetPopup(Pet pet, int page)
    {
        activePet = pet;
        (petPopup.Active, petPopup.Title.Text) = (true, RichText.Escape(pet.name));
        popupShowcase.Show(pet.prefab, pet.rarity);
        popupShowcase.level.Text = pet.LevelText;
        popupShowcase.powers.Show(pet.atk, pet.def, pet.hp);
        (popupExpBar.Active, popupExpBar.Caption.Text) = (!pet.IsAtMaxLevel, $"{pet.exp}/{pet.exp_req}");
        popupExpBar.Show(pet.exp, pet.exp_req);
        popupPetCard.SetItem(pet, preview: true);
        popupBonusContainer.SetRows(PetBonusRows.Tiles(pet.UnlockedBonuses));
        ShowMainMark(pet.main);
        // The rename popup may still be open for the previous pet, whose ID its confirm button
        // holds.
        toggleChangePetNamePopup(false);

        ChangePetPopupTab(page);
        // A current stage outside the array, as with a pet without stages, hides both the marker
        // and the stage body.
        growthMarker.Active = stageBody.Active = pet.stages.ElementAtOrDefault(pet.current_stage) is not null;
        SetPetStageTab(pet.current_stage);
    }

    /// <summary>A number outside the four tabs shows none of them.</summary>
    public void ChangePetPopupTab(int tab)
    {
        popupTabs.Select(tab - 1);
        // Tab 3 shows the page at index 2 and hides the others; tab 0 or 5 matches no index.
        foreach (var (index, page) in popupPages.Children.Index()) page.Active = index == tab - 1;
        if (tab == BonusesTab) ShowBonusTime();
        if (tab == StagesTab && activePet.evolution) ShowEvolution(true);
    }

    public void TogglePetPopup(bool status)
    {
        petPopup.Active = status;
        if (!status) toggleChangePetNamePopup(false);
    }

    public void toggleSellPetPopup(bool status) => sellPetPopup.Active = status;

    public void SetMainPetResponse(bool status)
    {
        // A refusal changes nothing, so the button stays available.
        if (status) ShowMainMark(true);
    }

    public void SellPetResponse(SellPetResponse info)
    {
        // The answer to a price request has pet_deleted false and opens the popup; the answer to a
        // completed sale closes it, and the pet popup too.
        toggleSellPetPopup(!info.pet_deleted);
        if (info.pet_deleted)
        {
            TogglePetPopup(false);
            return;
        }
        soldPetCard.SetItem(activePet, preview: true);
        // The card was filled from activePet, which may have changed since the request. It is
        // shown only if the answer is about that same pet.
        soldPetCard.Active = activePet.id == info.pet_id;
        sellAmount.Text = $"x{info.amount}";
        confirmSaleButton.Does(() => SellPet(info.pet_id, ConfirmSale));
    }

    static void SetMainPetWeb(string petID) => Requests.Send("set_main_pet", $$"""{"pet_id": "{{petID}}"}""");

    static void SellPet(string petID, int type) => Requests.Send("sell_pet", $$"""{"pet_id": "{{petID}}", "type": "{{type}}"}""");

    void ShowMainMark(bool main) => (setMainButton.Active, isMainNote.Active) = (!main, main);

    void ShowBonusTime()
    {
        var hasBonuses = activePet.UnlockedBonuses is not null;
        (popupBonusList.Active, popupNoBonuses.Active) = (hasBonuses, !hasBonuses);
        // The seconds are worked out anew at each opening of the tab, since time has passed since
        // the pet was loaded.
        if (hasBonuses) bonusTime.ToggleCountdown(true, ServerDates.SecondsUntil(activePet.bonus_time));
    }

    void openPetChangeNamePopup(string petID, string oldName)
    {
        toggleChangePetNamePopup(true);
        renamedPortrait.Show(activePet.sprite, activePet.rarity);
        (oldPetName.Text, petNameInput.Text) = ($"Old name: {oldName}", "");
        confirmNameButton.Does(() => changePetName(petID));
    }

    void toggleChangePetNamePopup(bool status) => renamePopup.Active = status;

    void changePetName(string petID) =>
        Requests.Send("change_pet_name", $$"""{"pet_id": "{{petID}}", "name": "{{petNameInput.Text}}"}""");
}
