using Quelt.Utils;

namespace Quelt;

/// <summary>Builds the stat lists of popups from the table of <see cref="ItemStat"/>.</summary>
public static class StatLines
{
    /// <summary>The column that holds the lines.</summary>
    public static Column List() => new() { Gap = 8 };

    /// <summary>A line for each stat above zero; with a preview, also what the next upgrade makes of it.</summary>
    public static IEnumerable<Node> Of(QueltItem item, bool preview = false) =>
        from stat in ItemStat.All
        let value = stat.Value(item)
        where value > 0
        let next = preview && stat.Next is not null ? stat.Next(item) : value
        select new ItemPopupStats(stat.Name, next == value ? stat.Write(value) : $"{stat.Write(value)} -> {stat.Write(next)}");

    /// <summary>A line for each stat that either has, marked by how it has changed.</summary>
    public static IEnumerable<Node> Compared(QueltItem item, QueltItem before) =>
        from stat in ItemStat.All
        let value = stat.Value(item)
        let old = stat.Value(before)
        where value > 0 || old > 0
        select new ItemPopupStats(stat.Name, stat.Write(value), Marker(value, old));

    /// <summary>What follows the stats: how a weapon is held, the epic rarity, the description.</summary>
    public static IEnumerable<Node> Remarks(QueltItem item)
    {
        if (item.type == "weapon") yield return Handedness(item.two_handed);
        if (item.epic) yield return Remark("<color=#FF9900>Item may have an epic rarity</color>");
        if (!string.IsNullOrEmpty(item.description)) yield return new ItemPopupDesc(item.description);
    }

    public static ItemPopupStats Handedness(bool twoHanded) =>
        Remark(twoHanded ? "<color=#E7BD88>Weapon is two-handed</color>" : "<color=#E7BD88>Weapon is one-handed</color>");

    /// <summary>A line without a value, in the middle.</summary>
    public static ItemPopupStats Remark(string text)
    {
        var line = new ItemPopupStats(text) { Background = null, MinHeight = 0 };
        line.Insert(0, Ui.Spacer());
        return line;
    }

    static int Marker(double value, double old) =>
        value > old ? ItemPopupStats.Risen : value < old ? ItemPopupStats.Fallen : ItemPopupStats.Unchanged;
}
