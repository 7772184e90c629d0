/*
 * Runs the blacksmith's tabs and holds the choice of a reforge material. ChangeBlacksmithTab shows
 * one tab, and GetReforgeItems turns the materials into rows that call SetReforgeItem when they
 * are toggled. The chosen id and its bonus type are one pair: OfferReforge tests the type, and the
 * request carries the id, so both must change together. UpdateReforgeStats then shows the outcome.
 */
using Quelt.Utils;

namespace Quelt;

public sealed partial class InventoryManager
{
    /// <summary>
    /// The order must be that of blacksmithTabs, because the index found here selects the tab and
    /// its caption: "reforge" gives 2, the third.
    /// </summary>
    static readonly string[] BlacksmithCategories = ["eq", "disassemble", "reforge"];

    string? lastEqTab;

    /// <summary>The id of the chosen reforge material; empty for none.</summary>
    string reforge_item = "";

    int reforged_bonus_type;

    public void ChangeBlacksmithTab(string category)
    {
        lastEqTab = category;
        var index = Array.IndexOf(BlacksmithCategories, category);
        blacksmithTabs.Select(index);
        blacksmithEqTab.Active = category == "eq";
        blacksmithDisTab.Active = category == "disassemble";
        blacksmithReforgeTab.Active = category == "reforge";
        // An unknown category gives -1, which would throw here; the title then keeps its former
        // text.
        if (index >= 0) blacksmithTopTitle.Text = blacksmithTabs.Tabs[index].Caption.Text;
        if (blacksmithDisTab.Active) ResetDisassembly();
        if (blacksmithReforgeTab.Active) Requests.Send("get_reforge_items");
    }

    public void GetReforgeItems(ReforgeItem[] items, bool item)
    {
        // Without the flag the list counts as empty, so the note appears and any chosen material
        // is forgotten.
        var materials = item ? items : [];
        var group = new ToggleGroup { AllowSwitchOff = true };
        reforgeItemsContent.SetRows(
            materials.Select(material => new ReforgeItemBar(material, group, material.id == reforge_item)));
        noReforgeItems.Active = materials.Length == 0;

        // A material that is used up has no row left by which to let it go.
        if (materials.All(material => material.id != reforge_item)) ForgetMaterial();
    }

    public void SetReforgeItem(Toggle toggle, string item_id, int bonus_type) =>
        (reforge_item, reforged_bonus_type) = toggle.IsOn ? (item_id, bonus_type) : ("", 0);

    public void UpdateReforgeStats(QueltItem item, QueltItem old_item, int hammers_left)
    {
        Describe(item, StatLines.Compared(item, old_item));
        ShowStock(itemPopupReforgeCount, hammers_left, 1);
    }

    void ForgetMaterial() => (reforge_item, reforged_bonus_type) = ("", 0);

    void ResetDisassembly()
    {
        disassebleItem.ShowEmpty(emptySprite);
        disasseblePrice.Text = disassebleRedGems.Text = "0";
        // Dropping the listeners keeps the button from asking about the item that was offered
        // before.
        disassebleBtn.onClick.RemoveAllListeners();
        disassebleBtn.Interactable = false;
    }

    void OfferDisassembly(QueltItem item)
    {
        disassebleItem.SetImage(GetItemByName(item.sprite));
        disassebleItem.SetGrade(item.grade);
        // An item with max_level 10 and level 3 shows "+3"; one that cannot be levelled shows its
        // count only if it is of type "collect".
        disassebleItem.SetCount(item.max_level >= 1 ? $"+{item.level}" : item.type == "collect" ? item.count : "");
        (disasseblePrice.Text, disassebleRedGems.Text) = ($"{item.dis_price}", $"{item.dis_gems}");
        disassebleBtn.Interactable = true;
        disassebleBtn.Does(() => Menu.Confirm(
            "Confirm",
            "Are you sure you want to disassemble item? You will lose it, but you will regain some Ethereal Gemstones.",
            () => AskAbout("disassemble_item", item.id)));
    }

    void OfferReforge(QueltItem item, bool offered)
    {
        itemReforgeInfo.Active = offered;
        // A material of type EpicChance suits epic items only: with any other item the button
        // gives way to the note.
        itemPopupReforge.Active = offered && (item.epic || reforged_bonus_type != ReforgeItem.EpicChance);
        notEpicNote.Active = !itemPopupReforge.Active;
        ShowStock(itemPopupReforgeCount, StatsManager.Instance.Stats.reforging_hammers, 1);
        ReforgeBtn.Does(() => SetItemPopup(item, "blacksmith_reforge"));
        // The material's id is read when the player confirms, not when the offer is made; with
        // none chosen it is sent empty.
        itemPopupReforge.Does(() => Menu.Confirm(
            "Confirm",
            "Are you sure you want to reforge item? All his stats will be drawn again.",
            () => Requests.Ask("reforge_item", $$"""{"item_id": "{{item.id}}", "reforge_item": "{{reforge_item}}"}""")));
    }
}
