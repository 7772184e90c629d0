/*
 * Shows a content's picture in a frame picked by its rarity, and opens its popup on a tap unless
 * it belongs to a draw.
 */
namespace Quelt;

/// <summary>The icon of a chest's content, in the frame of its rarity class.</summary>
public sealed class ChestContentItem : Button
{
    /// <summary>
    /// Built once and shared by the icons; the index is the rarity.
    /// </summary>
    static readonly Skin[] rarity =
        [.. Rarities.Classes.Select(level => Skins.Slot(ChestsManager.GradeToTxtColor(level), 0.55f))];

    readonly Image frame = new(rarity[0]);
    readonly Image image = new();

    public ChestContentItem(ChestContent item)
    {
        Aspect = 1;
        AddRange([frame, image.Inset(14)]);
        SetItem(item);
    }

    protected override void OnStateChanged()
    {
        image.Y = IsPressed ? -4 : IsHovered && Interactable ? 4 : 0;
        base.OnStateChanged();
    }

    void SetItem(ChestContent item)
    {
        (Name, image.Picture) = (item.sprite, ChestsManager.GetSprite(item.sprite));
        SetGrade(item.rarity);
        Interactable = !item.draw;
        this.Does(() => ChestsManager.Instance.SetItemChestPopup(item));
    }

    /// <summary>
    /// A level outside the table, such as 6, leaves the frame as it is, which at first is that of
    /// class 0.
    /// </summary>
    void SetGrade(int level) => frame.Picture = rarity.ElementAtOrDefault(level) ?? frame.Picture;
}
