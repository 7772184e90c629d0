/*
 * Turns a ChestContent into the lines of a popup. OfReward lists the stats of one won item, while
 * OfContent picks by content_type between an amount, a range and stats; both take the stats from
 * Stats.
 */
namespace Quelt;

/// <summary>The stat lists of the chest popups.</summary>
static class ContentLines
{
    /// <summary>For an item that has been won.</summary>
    public static IEnumerable<Node> OfReward(ChestContent item)
    {
        foreach (var line in Stats(item, omitted: "0")) yield return line;
        if (item.type == "weapon") yield return StatLines.Handedness(item.two_handed);
        if (item.description != "") yield return new ItemPopupDesc(item.description);
    }

    /// <summary>For something that a chest may contain; nothing for a kind that is not known.</summary>
    public static IEnumerable<Node> OfContent(ChestContent item)
    {
        // An unknown kind gives no lines at all, not even its description.
        if (!item.IsItem && !item.IsAmount) return [];
        var range = $"{item.quantity_min} - {item.quantity_max}";
        // The named kinds come before the test for amounts, or "exp" would lose its percent sign.
        // Gold from 100 to 500 reads "100 - 500"; items other than "mystery" reach the last arm.
        IEnumerable<Node> lines = item.content_type switch
        {
            "reforge_item" or "dragon_egg" or "chest" or "chest_daily" =>
                [new ItemPopupStats("Quantity", $"{item.quantity_min}")],
            "exp" => [new ItemPopupStats("Quantity", $"{item.quantity_min}%")],
            "mystery" => [new ItemPopupStats("Required level", range)],
            _ when item.IsAmount => [new ItemPopupStats("Quantity", range)],
            _ => Stats(item, omitted: ""),
        };
        return item.description == "" ? lines : lines.Append(new ItemPopupDesc(item.description));
    }

    /// <summary>
    /// Leaves out stats whose text equals omitted: "0" for a won item, an empty text for possible
    /// content.
    /// </summary>
    static IEnumerable<Node> Stats(ChestContent item, string omitted) =>
        from stat in ItemStat.All
        let value = stat.InChest(item)
        where value != omitted
        select new ItemPopupStats(stat.Name, stat.WriteInChest(value));
}
