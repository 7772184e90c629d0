using System.Text.Json.Nodes;
using Quelt.Drive;
using Quelt.Engine;

namespace Quelt.Tests;

/// <summary>Sets the item screens up with made-up answers, and reads them.</summary>
static class ItemScenes
{
    /// <summary>A weapon whose id is also its picture's name, by which it is tapped.</summary>
    public static JsonObject Gear(string id, string changes = "{}")
    {
        var item = new JsonObject { ["id"] = id, ["sprite"] = id, ["name"] = id, ["category"] = "weapons", ["type"] = "weapon" };
        foreach (var (key, value) in JsonNode.Parse(changes)?.AsObject() ?? []) item[key] = value?.DeepClone();
        return item;
    }

    public static Driver At(string screen, params JsonObject[] items) =>
        new Driver(server: "none").LoginAlone().Open(screen).Carrying(30, items);

    public static Driver Carrying(this Driver game, int capacity, params IEnumerable<JsonObject> items) => game
        .Receive("get_inventory", $$"""{"list": [{{string.Join(',', items)}}], "gems": 250, "capacity": {{capacity}}}""")
        .Step(2);

    /// <summary>Taps something that opens a popup, and lets the popup come to rest.</summary>
    public static Driver Opens(this Driver game, string target) => game.Tap(target).Wait(0.3);

    public static Driver Confirms(this Driver game, string button) => game.Opens(button).Tap("actionPopupBtnConfirm");

    public static ItemSlot SlotOf(this Driver game, string sprite) =>
        Assert.IsType<ItemSlot>(game.Find<Button>(sprite).Parent);

    public static IEnumerable<string> StatLines(this Driver game) =>
        game.Find<Column>("itemStatsObj").Children.OfType<ItemPopupStats>().Select(line =>
            $"{line.leftTxt.PlainText} {line.rightTxt.Text}{Trend(line)}".Trim());

    static string Trend(ItemPopupStats line) => line.statsUp.Active ? " up" : line.statsDown.Active ? " down" : "";
}
