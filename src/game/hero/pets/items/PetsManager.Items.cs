/*
 * Opens the item popup in one of three modes and sends what the player decides there: to use an
 * item on a pet or to buy it. SetItemPopup hides the choices first, then OfferUse or OfferPurchase
 * brings back those that fit. A purchase leaves its unit price and currency in fields, which later
 * edits of the amount rely on. The player's items are also spread over the inventory and the pet
 * popup from here.
 */
using Quelt.Utils;

namespace Quelt;

public sealed partial class PetsManager
{
    /// <summary>The modes of the item popup.</summary>
    public const int ForMainPet = 1, ForPopupPet = 2, ForSale = 3;

    /// <summary>The currencies of the dungeon shop.</summary>
    public const int InShards = 1, InGems = 2;

    /// <summary>
    /// Descriptions of up to three characters count as placeholders: "abc" is hidden, "abcd" is
    /// shown.
    /// </summary>
    const int LongestPlaceholderDescription = 3;

    int itemBuyPrice, itemBuyType;

    /// <param name="gems">In the shop: whether the offer is for gems rather than blue shards.</param>
    public void SetItemPopup(PetItem item, int type, bool gems)
    {
        itemPopup.Active = true;
        // One popup serves the three modes, so what the last item left visible must go before new
        // choices are offered.
        mainPetCard.Active = popupPetCard.Active = feedButton.Active = equipButton.Active = false;
        amountRow.Active = buyGemsButton.Active = buyShardsButton.Active = false;
        // OfferPurchase writes the price of one piece itself; a notification here would still
        // reprice with the previous offer's figures.
        amountInput.SetTextWithoutNotify("1");
        DescribeItem(item);

        if (type == ForMainPet) OfferUse(item, mainPetID, mainPetMaxFeed, popup: false);
        else if (type == ForPopupPet) OfferUse(item, activePet.id, activePet.IsFullyFed, popup: true);
        else if (type == ForSale) OfferPurchase(item, gems);
    }

    /// <summary>Shows the item popup when true, despite its name.</summary>
    public void HideItemPopup(bool status) => itemPopup.Active = status;

    public void usePetItemResponse(bool max_feeding)
    {
        if (max_feeding) feedButton.Active = false;
    }

    static void usePetItem(string pet_id, string item_id, bool popup) => Requests.Send(
        "use_pet_item", $$"""{"pet_id": "{{pet_id}}", "item_id": "{{item_id}}", "popup": "{{Payload.Capitalized(popup)}}"}""");

    void updateInventory(PetItem[] items, PetItem[] food, PetItem[] enchancers, PetItem[] passes)
    {
        nothingFound.Active = items.Length + food.Length + enchancers.Length + passes.Length == 0;
        itemsGroup.Show(items);
        foodGroup.Show(food);
        enchancersGroup.Show(enchancers);
        passesGroup.Show(passes);
        // The same items and food again, in groups whose taps aim at the popup's pet instead of
        // the main pet. Show sets Active, so the note below must be worked out after both calls.
        popupItemsGroup.Show(items);
        popupFoodGroup.Show(food);
        popupNoItems.Active = !popupItemsGroup.Active && !popupFoodGroup.Active;
    }

    void DescribeItem(PetItem item)
    {
        itemPopup.Title.Text = item.name;
        itemIcon.SetChildren(new PetItems(item, preview: true));
        itemDescription.Text = item.description;
        itemDescription.Active = item.description.Length > LongestPlaceholderDescription;
        ClearContent(itemStats);
        if (item.add_exp != 0) itemStats.Add(new ItemPopupStats("Add exp", $"{item.add_exp}"));
        if (item.add_time != 0) itemStats.Add(new ItemPopupStats("Add bonus time", TimeText.HoursAndMinutes(item.add_time)));
        itemStats.Active = itemStats.Children.Count > 0;
    }

    void OfferUse(PetItem item, string petID, bool fullyFed, bool popup)
    {
        // With an empty pet ID the popup stays a mere description, without a button or a pet card.
        if (petID.Length == 0) return;
        var isFood = item.category == PetItem.Food;
        equipButton.Offers(Use, when: item.category == PetItem.Equipment);
        feedButton.Offers(Use, when: isFood && !fullyFed);
        (popup ? popupPetCard : mainPetCard).Active = isFood;

        void Use() => usePetItem(petID, item.id, popup);
    }

    void OfferPurchase(PetItem item, bool gems)
    {
        (itemBuyPrice, itemBuyType) = gems ? (item.gem_price, InGems) : (item.price, InShards);
        // BuyButton chooses by itemBuyType, so the currency has to be set before the price and the
        // action are given to a button.
        amountRow.Active = true;
        BuyButton.Price.Text = $"{itemBuyPrice}";
        BuyButton.Offers(() => buyItem(item.global_id, itemBuyType));
    }

    GameButton BuyButton => itemBuyType == InGems ? buyGemsButton : buyShardsButton;

    /// <summary>
    /// Three pieces at 250 show 750. The cast widens to long before multiplying, as 999,999,999
    /// pieces at 250 would overflow an int. Negative amounts and prices count as zero.
    /// </summary>
    void buyAmountChange() =>
        BuyButton.Price.Text = $"{(long)Math.Max(0, amountInput.Text.ToInt()) * Math.Max(0, itemBuyPrice)}";

    void buyItem(string itemID, int type) => Requests.Send(
        "buy_dungeon_item", $$"""{"item_id": "{{itemID}}", "type": "{{type}}", "amount": "{{amountInput.Text}}"}""");
}
