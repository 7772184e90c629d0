/*
 * Covers upgrading, disassembling and reforging at the blacksmith. The scenes built with At and
 * Gear have the tests supply the answers, which allows control over when an upgrade is answered;
 * the others play the veteran against the local server. Holding the upgrade button sends one
 * request, waits for item_info, then sends the next, and much of the class checks when that chain
 * must stop.
 */
using Quelt.Drive;
using Quelt.Engine;
using static Quelt.Tests.ItemScenes;

namespace Quelt.Tests;

public sealed class BlacksmithTests
{
    /// <summary>
    /// Attack has a higher next value while luck stays the same, so one line should show a preview
    /// and the other should not.
    /// </summary>
    const string Improvable =
        """{"atk": 120, "next_atk": 130, "add_luck": 3.5, "add_next_luck": 3.5, "max_level": 9, "up_gems": 50}""";

    static string Info(string changes = Improvable) => $$"""{"item": {{Gear("a", changes)}}}""";

    /// <summary>
    /// The pointer goes down and is not lifted, leaving the caller to decide how the hold ends. On
    /// return the first upgrade request is out and unanswered.
    /// </summary>
    static Driver HoldingUpgrade()
    {
        var game = At("blacksmith", Gear("a", Improvable)).Opens("a");
        var button = game.Find<Control>("itemPopupUpgrade");
        game.Stage.Input.PointerDown(button.CanvasBounds.Center);
        return game.Wait(1);
    }

    [Fact]
    public void OnlyTheBlacksmithPreviewsTheNextLevel()
    {
        using var game = At("blacksmith", Gear("a", Improvable)).Opens("a");
        // An arrow appears only where the next value differs: 120 becomes 130, but luck is 3.5
        // both times.
        Assert.Equal(["Attack 120 -> 130", "Luck +3.5%", "Weapon is one-handed"], game.StatLines());
        var count = game.Find<Label>("itemPopupUpgradeCount");
        Assert.Equal(("0 / 50", "#F72D3B"), (count.Text, count.Color.ToHex()));

        // The same item opened from the inventory shows plain attack, without the next value.
        game.Tap("closeButton").Open("inventory").Carrying(30, Gear("a", Improvable)).Opens("a");
        Assert.Equal("Attack 120", game.StatLines().First());
    }

    [Fact]
    public void AHeldUpgradeWaitsForEachAnswer()
    {
        using var game = HoldingUpgrade();
        Assert.Equal(["""{"item_id": "a"}"""], game.Sent("upgrade_item"));
        // The answer, not time alone, releases the second request: one was sent during the first
        // wait, and one more follows here.
        Assert.Single(game.Receive("item_info", Info()).Wait(1).Sent("upgrade_item"));
    }

    [Theory]
    [InlineData("released")]
    [InlineData("highest level")]
    [InlineData("closed")]
    [InlineData("focus lost")]
    [InlineData("session ended")]
    public void AHeldUpgradeStopsSpending(string why)
    {
        using var game = HoldingUpgrade();
        var button = game.Find<Control>("itemPopupUpgrade");
        // Clears the first request from the record, so anything found at the end was sent after
        // the hold should have stopped.
        game.Receive("empty", "").Sent();
        if (why == "released") game.Stage.Input.PointerUp(button.CanvasBounds.Center);
        if (why == "highest level") game.Receive("item_info", Info("""{"level": 9, "max_level": 9}"""));
        if (why == "closed") game.Tap("closeButton");
        if (why == "focus lost") game.Stage.Input.LoseFocus();
        if (why == "session ended") Session.End();

        // This answer describes an item that can still be upgraded, and would keep a live hold
        // going. It must not revive one that has ended, even where the item was at level 9 of 9 a
        // moment before.
        Assert.Empty(game.Step(2).Receive("item_info", Info()).Wait(1).Sent("upgrade_item"));
    }

    [Fact]
    public void HoldingUpgradesAnItemToItsHighestLevel()
    {
        using var game = new Driver(hero: "veteran").Login().Open("blacksmith").Opens("Sword_Iron").Hold("itemPopupUpgrade", 3);
        Assert.True(game.Has("itemUpgradeInfoMax"));
        // Reaching the highest level while still holding must end quietly, with no message popping
        // up.
        Assert.False(game.Has("infoPopup"));
        Assert.Equal("+6", game.Tap("closeButton").SlotOf("Sword_Iron").levelTxt.Text);
    }

    [Fact]
    public void DisassemblyTradesTheItemForGemstonesAndClearsTheAnvil()
    {
        using var game = new Driver(hero: "veteran").Login().Open("blacksmith")
            .Tap("disassembleTab").Opens("Axe_Battle").Tap("closeButton");
        // Worked out before confirming, because disassembly changes the stock and empties the
        // anvil: gems held now plus the gems promised.
        var expected = StatsManager.Instance.Stats.red_gems + int.Parse(game.TextOf("disassebleRedGems"));
        game.Confirms("disassebleBtn").Settle();

        Assert.False(game.Has("Axe_Battle") || game.IsEnabled("disassebleBtn"));
        Assert.Equal($"{expected}", game.Tap("equippedTab").SlotOf("Red_Gem").levelTxt.Text);
    }

    [Fact]
    public void TheEpicMaterialSuitsOnlyEpicItemsAndIsLetGoWhenUsedUp()
    {
        using var game = new Driver(hero: "veteran").Login().Open("blacksmith").Tap("reforgeTab").Step(5);
        // Tapping the crystal picks it up and tapping it again puts it down. The axe can't be
        // reforged with it in hand, can once it is put down, and the third tap takes it up for the
        // frost sword.
        Assert.False(game.Tap("Star Crystal").Opens("Axe_Battle").Has("itemPopupReforge"));
        Assert.True(game.Tap("closeButton").Tap("Star Crystal").Opens("Axe_Battle").Has("itemPopupReforge"));

        game.Tap("closeButton").Tap("Star Crystal").Opens("Sword_Frost").Confirms("itemPopupReforge").Settle();
        Assert.EndsWith("\"reforge_item\": \"star_crystals\"}", Assert.Single(game.Sent("reforge_item")));
        Assert.Equal("13 / 1", game.TextOf("itemPopupReforgeCount"));

        game.Tap("closeButton").Opens("Axe_Battle").Confirms("itemPopupReforge");
        // An empty material shows that the crystal was let go after its use, with no tap to drop
        // it.
        Assert.EndsWith("\"reforge_item\": \"\"}", Assert.Single(game.Sent("reforge_item")));
    }

    [Fact]
    public void AReforgeIsComparedWithWhatTheItemWas()
    {
        // The two empty answers that follow must not wipe the comparison already on show.
        using var game = At("blacksmith", Gear("a")).Tap("reforgeTab").Opens("a").Receive("item_reforge_response", """
            {"item": {"atk": 12, "def": 4, "add_luck": 2, "epic": true}, "hammers": 0,
             "old_item": {"atk": 10, "def": 4, "add_luck": 3.5, "add_str": 6}}
            """).Receive("item_reforge_response", "{}").Receive("item_info", "{}");

        // Attack 12 against 10 is up, an equal defence has no mark, and luck 2 against 3.5 is
        // down. Strength exists only on the old item, so it is listed as +0 and down.
        Assert.Equal(
            ["Attack 12 up", "Defense 4", "Bonus STR +0 down", "Luck +2% down", "Item may have an epic rarity"],
            game.StatLines());
    }
}
