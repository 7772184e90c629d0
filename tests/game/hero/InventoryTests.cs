/*
 * Tests the bag, the worn slots, the item popup and the shop. Scenes built with At and Gear put
 * chosen items in front of a client, and the JSON it sends is compared word for word; the shop and
 * the full cycle of buying, wearing and selling run against the local server. A selling, using or
 * gem-buying action needs a confirmation, so several tests check both that the question appears
 * and that nothing leaves the client before it is answered.
 */
using Quelt.Drive;
using static Quelt.Tests.ItemScenes;

namespace Quelt.Tests;

public sealed class InventoryTests
{
    [Fact]
    public void WornItemsTakeTheirSlotsAndCountAgainstTheCapacity()
    {
        const string ring = """{"type": "ring", "equipped": true}""";
        using var game = At("inventory",
            Gear("a", ring), Gear("b", ring), Gear("c", ring), Gear("d", """{"type": "tail", "equipped": true}"""), Gear("e"));

        var slots = game.Find<EquipmentGrid>("equippedContainer").Slots;
        // Of three equipped rings, the first and last keep slots 8 and 10, and the middle one has
        // no place. The unknown type "tail" gets no slot. Slot 15 is filled although no item was
        // sent for it.
        Assert.Equal(
            [(8, "a"), (10, "c"), (15, "")],
            slots.Index().Where(s => !s.Item.empty).Select(s => (s.Index, s.Item.queltItem?.id)));
        Assert.Equal("250", slots[15].levelTxt.Text);
        Assert.Equal(26, game.Find<BagGrid>("inventoryContainer").Places);

        // A capacity below zero still leaves a place for the one item carried, and the new list
        // clears the slots of items no longer sent.
        Assert.Equal(1, game.Carrying(-5, Gear("e")).Find<BagGrid>("inventoryContainer").Places);
        Assert.True(slots[8].empty);
        // A huge capacity followed by a null list must end in the empty-bag text.
        Assert.True(game.Carrying(int.MaxValue).Receive("get_inventory", """{"list": null}""").Shows("Your bag is empty"));
    }

    /// <summary>
    /// A required level of 20 is open and 21 is locked, which sets the edge for this player. The
    /// level label needs a max_level, so the second row has none. A null label means that it is
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData("""{"level": 3, "max_level": 5, "req_level": 20}""", "+3", false)]
    [InlineData("""{"level": 3, "req_level": 21, "grade": 99}""", null, true)]
    [InlineData("""{"category": "special", "type": "potion", "count": "4"}""", "4", false)]
    [InlineData("""{"category": "special", "max_level": 5, "count": "4"}""", null, false)]
    [InlineData("""{"category": "quest", "type": "collect", "count": "7"}""", "7", false)]
    public void ASlotShowsItsLevelOrCountAndItsLock(string item, string? label, bool locked)
    {
        using var game = At("inventory", Gear("a", item));
        var slot = game.SlotOf("a");
        Assert.Equal((label, locked), (slot.levelTxt.Active ? slot.levelTxt.Text : null, slot.IsLocked));
    }

    [Fact]
    public void AnItemPickedUpStaysPickedUpWhileALongBagScrollsAndIsSwappedByATap()
    {
        using var game = At("inventory")
            .Carrying(500, Enumerable.Range(0, 500).Select(i => Gear($"i{i}", $$"""{"order": {{i}}}""")));
        // A long press picks the item up. Tapping it again puts it down, and that tap must not
        // open the item's popup.
        Assert.True(game.Hold("i1", 0.7).SlotOf("i1").IsMarked);
        Assert.False(game.Tap("i1").SlotOf("i1").IsMarked);
        Assert.False(game.Has("itemPopup"));

        game.Hold("i1", 0.7).Scroll("inventoryContainer", 500);
        var slots = game.Find<BagGrid>("inventoryContainer").Descendants().OfType<ItemSlot>().ToList();
        // Only the slots near the view exist, at most 60 for 500 items. They are reused in
        // scrolling, so none may carry over the mark of i1, which is now out of sight.
        Assert.InRange(slots.Count, 1, 60);
        Assert.DoesNotContain(slots, slot => slot.IsMarked);
        // The picked-up item is remembered though its slot is gone. The tap on i499 swaps the two,
        // sending the ids and both orders as strings.
        Assert.Equal(
            ["""{"id": "i1", "old_id": "i499", "old_order": "1", "new_order": "499"}"""],
            game.Tap("i499").Sent("reorder_eq"));

        // After the swap and a new bag, a tap opens the popup again, so nothing is still held.
        Assert.True(game.Carrying(6, Gear("a")).Tap("a").Has("itemPopup"));
    }

    /// <summary>
    /// Both the place and the category decide: jewelry can't be reforged though armor can, a
    /// special item at the blacksmith offers only Use, and premium_gems offers BuyGems even for a
    /// quest item.
    /// </summary>
    [Theory]
    [InlineData("inventory", "weapons", "Equip Sell")]
    [InlineData("inventory_equipped", "weapons", "Unequip")]
    [InlineData("shop", "weapons", "Buy")]
    [InlineData("shop_inventory", "weapons", "Sell")]
    [InlineData("blacksmith", "weapons", "Equip Upgrade")]
    [InlineData("blacksmith_equipped", "weapons", "Unequip Upgrade")]
    [InlineData("blacksmith_reforge", "armor", "Reforge")]
    [InlineData("blacksmith_reforge", "jewelry", "")]
    [InlineData("gem", "", "")]
    [InlineData("blacksmith", "special", "Use")]
    [InlineData("premium_gems", "special", "BuyGems")]
    [InlineData("inventory", "quest", "")]
    [InlineData("premium_gems", "quest", "BuyGems")]
    public void ThePopupOffersWhatFitsThePlaceAndTheItem(string context, string category, string offered)
    {
        using var game = At("inventory");
        InventoryManager.Instance.SetItemPopup(new() { category = category, max_level = 5 }, context);
        string[] actions = ["Equip", "Unequip", "Buy", "BuyGems", "Sell", "Use", "Upgrade", "Reforge"];
        // Visible actions are joined in the order of the array, so the expected text must list
        // them in that order.
        Assert.Equal(offered, string.Join(' ', actions.Where(action => game.Has($"itemPopup{action}"))));
    }

    [Fact]
    public void BuyingForGemsAsksWithThePriceInFull()
    {
        using var game = At("inventory");
        InventoryManager.Instance.SetItemPopup(new() { id = "a\"b", name = "Crown", price = 2_500_000 }, "premium_gems");
        // The button shortens the price to 2.5M, while the question spells out 2500000 so the
        // player confirms the exact sum.
        Assert.Contains("2.5M", game.Wait(0.3).TextOf("itemPopupBuyGems"));
        Assert.True(game.Opens("itemPopupBuyGems").Shows("Are you sure you want to buy Crown for 2500000 gems?"));
        Assert.Equal(["""{"item_id": "a\"b"}"""], game.Tap("actionPopupBtnConfirm").Sent("premium_shop_buy"));
        Assert.False(game.Has("itemPopup"));
    }

    [Fact]
    public void TheShopAsksOnlyForATabThatIsNotOnItsShelves()
    {
        using var game = new Driver(hero: "veteran").Login();
        Assert.Equal(["""{"category": "weapons"}"""], game.Open("shop").Sent("get_shop_items"));
        Assert.Empty(game.Open("inventory").Open("shop").Sent("get_shop_items"));
        // The answer that names the category but brings no list must leave the ring on show.
        Assert.True(
            game.Tap("shopJewelryTab").Settle().Receive("get_shop_items", """{"category": "jewelry"}""").Has("Ring_Copper"));
        // Two requests have gone out since the last check, one for the tap on the jewelry tab and
        // one for reopening the shop.
        Assert.Equal(2, game.Open("inventory").Open("shop").Sent("get_shop_items").Count);
    }

    [Fact]
    public void WhatIsBoughtCanBeWornTakenOffAndSold()
    {
        using var game = new Driver(hero: "veteran").Login().Open("shop");
        game.Opens("Club_Spiked").Tap("itemPopupBuy").Settle().Open("inventory").Scroll("inventoryContainer", 2);
        // The slot is looked up once and kept, so the checks after equipping and unequipping read
        // the same control.
        var weapon = game.Find<EquipmentGrid>("equippedContainer").Slots[4];
        game.Opens("Club_Spiked").Tap("itemPopupEquip").Settle();
        Assert.Equal("Nailed Club", weapon.queltItem?.name);

        game.Opens("Club_Spiked").Tap("itemPopupUnequip").Settle();
        Assert.True(weapon.empty);

        Assert.Contains(
            "Are you sure you want to sell\n<b>Nailed Club +0</b>?", game.Opens("Club_Spiked").Opens("itemPopupSell").Texts);
        // Cancelling must send nothing. Only the Yes below sells, and the item then leaves the
        // bag.
        Assert.Empty(game.Tap("cancelButton").Sent("sell_item"));
        game.Opens("Club_Spiked").Opens("itemPopupSell").Tap(InventoryManager.Instance.itemPopupSellConfirm.Yes).Settle();
        Assert.False(game.Has("Club_Spiked"));
    }

    [Fact]
    public void APotionIsUsedOnlyOnceThatIsConfirmed()
    {
        using var game = At("inventory", Gear("Tonic", """{"category": "special", "type": "potion"}""")).Opens("Tonic");
        Assert.True(game.Opens("itemPopupUse").Shows("Are you sure you want to use Tonic?"));
        // Backing out of the question uses nothing up; the request goes out only with the
        // confirmation on the next line.
        Assert.Empty(game.Back().Sent("premium_shop_use"));
        Assert.Equal(["""{"item_id": "Tonic"}"""], game.Confirms("itemPopupUse").Sent("premium_shop_use"));
        Assert.False(game.Has("itemPopup") || game.Has("actionPopup"));
    }

    [Fact]
    public void TheBackKeyClosesTheSaleThenTheItemThenTheSmallPopup()
    {
        using var game = At("inventory", Gear("a")).Opens("a");
        // The popups are opened straight through the manager, with the small one first, so that
        // all three are up at once.
        InventoryManager.Instance.ToggleItemShortPopup(true);
        InventoryManager.Instance.ToggleSellConfirm(true, "a +0", "a");
        string[] popups = ["itemPopupSellConfirm", "itemPopup", "itemShortPopup"];
        // Back runs once per round, when its Has is handed to Where, and Has is then asked about
        // each popup. After one Back the last two names must remain, after two only the small
        // popup, and after three none.
        for (var closed = 1; closed <= popups.Length; closed++) Assert.Equal(popups[closed..], popups.Where(game.Back().Has));
        Assert.Equal("inventory", game.Screen);
        Assert.Empty(game.Sent("sell_item"));
    }

    /// <summary>
    /// A path needs both a category and a known part. An unknown part, a part without its category
    /// and an empty path all give the unknown mark.
    /// </summary>
    [Theory]
    [InlineData("Helmet-Crown", true)]
    [InlineData("Helmet-Bucket", false)]
    [InlineData("Crown", false)]
    [InlineData("", false)]
    public void AnOutfitRewardReplacesWhateverItsSlotShowed(string path, bool known)
    {
        // The item is locked and shows a level, so the slot has a lock and a label that the outfit
        // must clear.
        using var game = At("inventory", Gear("a", """{"req_level": 99, "max_level": 5}"""));
        var slot = game.SlotOf("a");
        slot.SetAvatar(new() { sprite = path });
        Assert.Same(known ? Art.Wardrobe.Find(Art.PartCategory.Helmet, "Crown")?.Icon : Art.Marks.Unknown, slot.image.Picture);
        // The slot counts as filled, yet tapping it opens no popup, since the item it used to hold
        // is no longer behind it.
        Assert.False(slot.empty || slot.IsLocked || slot.levelTxt.Active || game.Tap(slot).Has("itemPopup"));
    }
}
