/*
 * Turns item names, avatar paths, grades and stock into pictures and colours, with a fallback for
 * whatever is unknown.
 */
namespace Quelt;

public sealed partial class InventoryManager
{
    static readonly Color Ungraded = Color.FromRgb(0xE7BD88), Enough = Color.FromRgb(0x11AF81), Short = Color.FromRgb(0xF72D3B);

    public Picture undefinedItem => Marks.Unknown;

    public Picture GetItemByName(string? name) => ItemPictures.All.Find(name) ?? undefinedItem;

    public Picture GetAvatarByPath(string? name) => Wardrobe.IconByPath(name ?? "") ?? undefinedItem;

    /// <summary>
    /// Grade 0, a negative grade and one past the end of the palette fall back to Ungraded; with 7
    /// colours, 6 is the last grade that has its own.
    /// </summary>
    public static Color GradeToTxtColor(int grade) =>
        grade > 0 && grade < Palette.Grades.Count ? Palette.Grades[grade] : Ungraded;

    /// <summary>
    /// ShowStock passes owned &gt;= needed, so 5 / 5 already counts as enough.
    /// </summary>
    public static Color StatusToColor(bool success) => success ? Enough : Short;

    /// <summary>Writes "owned / needed" in the colour that says whether it is enough.</summary>
    public static void ShowStock(Label label, long owned, long needed) =>
        (label.Text, label.Color) = ($"{owned} / {needed}", StatusToColor(owned >= needed));
}
