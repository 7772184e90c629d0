/*
 * Lists the player's chests and leads from a tapped one to its opening. ParseChests makes the
 * tiles, a tile calls SetChestPopup, and the popup's button sends the request through OpenChest.
 * Filling the popup also prepares the title and picture of the draw, which ChestReward shows later
 * without setting them.
 */
using System.Globalization;
using Quelt.ServerMethods;

namespace Quelt;

/// <summary>The player's chests, their opening, and the boss lottery.</summary>
public sealed partial class ChestsManager : Singleton<ChestsManager>
{
    /// <summary>The picture of a chest, or of anything that a chest or a task may give.</summary>
    public static Picture GetSprite(string name) =>
        ChestPictures.All.Find(name) ?? ItemPictures.All.Find(name) ?? PetPictures.All.Find(name) ?? ContestTokens.All.Find(name)
        ?? undefinedItem;

    /// <summary>The rarity classes share the colours of the item grades, but end one sooner.</summary>
    public static Color GradeToTxtColor(int grade) => InventoryManager.GradeToTxtColor(grade < Rarities.Names.Count ? grade : 0);

    public void ParseChests(GetChests info)
    {
        // The boss lottery's answer has the same fields, so without this test it could replace the
        // list of chests.
        if (!info.chest) return;
        chestContainer.SetRows(info.chests.Select(chest => new ChestItem(chest)));
        chestPopupEmpty.Active = info.chests.Length == 0;
    }

    public void SetChestPopup(Chest item)
    {
        ToggleChestPopup(true);
        chestPopupOpenedImage.Picture = drawChest.Picture = GetSprite(item.sprite_opened);
        chestPopupName.Text = drawTitle.Text = item.name;
        chestPopupDescription.Text = item.description;
        // Rows and chances are paired by position, and a class with no chance is hidden. A chance
        // of 12.5 reads "12.5 %", with a point in every culture.
        foreach (var (row, chance) in rarityRows.Zip(item.Chances))
        {
            (row.Active, row.Value.Text) = (chance > 0, $"{chance.ToString("0.#######", CultureInfo.InvariantCulture)} %");
        }

        ShowQuantity(item.quantity);
        chestPopupOpen.Does(() => OpenChest(item));
        chestDropContainer.SetRows(item.items.Select(content => new ChestContentItem(content)));
        // The container is reused, so it may still be scrolled to where the last chest was left.
        chestDropContainer.Closest<ScrollView>()?.ScrollToStart();
        // Hiding it ends the count of the chest that was shown before.
        chestTime.Active = false;
        if (!item.expiration) return;
        chestTime.Active = true;
        expirationChestTime.ToggleCountdown(true, ServerDates.SecondsUntil(item.expiration_date));
    }

    public void SetItemChestPopup(ChestContent item)
    {
        ToggleItemChestPopup(true);
        chestItemContainerPopup.SetChildren(new ChestContentItem(item));
        ShowName(chestPopupItemName, item);
        chestItemContainerPopup.Closest<Showpiece>()?.Shine(Rarities.Light(item.rarity));
        itemStatsObj.SetChildren(ContentLines.OfContent(item));
    }

    protected override void OnStart() => Session.OnEnd(ForgetHero);

    /// <summary>
    /// This only sends the request; the draw begins when the answer reaches ChestReward.
    /// </summary>
    static void OpenChest(Chest item)
    {
        var skip = Payload.Capitalized(SettingsManager.Instance.GetRewardsAnimation());
        Requests.Send("open_chest", $$"""{"chest_id": "{{item.id}}", "skip": "{{skip}}"}""");
    }

    static void ShowName(Label label, ChestContent item) => (label.Text, label.Color) = (item.name, Rarities.Light(item.rarity));

    /// <summary>
    /// Called when the popup is filled and again after a draw, so the popup beneath is right once
    /// the draw closes: with 1 chest opened and 0 left, the button is gone and the note shows.
    /// </summary>
    void ShowQuantity(int quantity)
    {
        chestPopupOpen.Active = quantity > 0;
        noneHeldNote.Active = quantity <= 0;
        chestPopupOpenQuantity.Text = $"Open ({quantity})";
    }

    void ToggleChestPopup(bool status) => chestPopup.Active = status;

    void ToggleItemChestPopup(bool status) => chestItemPopup.Active = status;

    void ToggleChanceInfo(bool status) => chanceInfoPopup.Active = status;

    // The next to sign in may be somebody else.
    void ForgetHero()
    {
        StopRoutines();
        ToggleDrawPopups(false);
        chestContainer.Clear();
    }
}
