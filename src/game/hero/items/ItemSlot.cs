using Quelt.Utils;

namespace Quelt;

/// <summary>A square with an item's icon in the frame of its grade, its level or count, and a lock.</summary>
public sealed class ItemSlot : Node
{
    const int AvatarGrade = 5;

    static readonly Skin Highlight = new(Color.White.WithAlpha(0.1f)) { Corner = 20 };

    readonly SlotFace face = new();
    readonly Image hover = new Image(Highlight).Hidden();
    readonly Image selectedFrame =
        new Image(Skins.GoldFrame).Holding(Ui.Icon(Marks.Check, 52).At(Anchor.TopRight, -6, -6)).Hidden();
    readonly Image locked = new Image(Skins.Shade) { Color = Color.White.WithAlpha(0.6f) }
        .Holding(Ui.Icon(Marks.Lock, 52).At(Anchor.TopLeft, 8, -8)).Hidden();

    // Written once, so that scrolling through the bag leaves no garbage.
    static readonly string[] Upgrades = [.. Enumerable.Range(0, 100).Select(level => $"+{level}")];

    readonly ButtonLongPress button;

    // The item that a tap opens, where the slot stands, and whether that is outside the bag.
    (QueltItem Item, string Type, bool Equipped)? bound;

    public ItemSlot()
    {
        Aspect = 1;
        button = Add(new ButtonLongPress(face, locked, hover, selectedFrame));
        button.StateChanged += ShowPointer;
        button.Bind(OnTap, OnLongPress);
        SetImage(null);
    }

    public Label levelTxt => face.Count;
    public Image image => face.Icon;
    public QueltItem? queltItem { get; private set; }
    public bool empty { get; private set; } = true;
    public bool IsLocked => locked.Active;
    public bool IsMarked => selectedFrame.Active;

    static InventoryManager Inventory => InventoryManager.Instance;

    /// <summary>Shows an item whose tap opens the item popup.</summary>
    /// <param name="type">Where the slot stands; it decides the label and the popup's buttons.</param>
    /// <param name="equipped">False in the bag's grids, where a long press picks the item up for a swap.</param>
    public void SetItem(QueltItem item, string type = "", bool equipped = true)
    {
        (queltItem, empty, button.Name) = (item, false, item.sprite);
        Show(item, item is { category: "special", type: "potion" } ? item.count : CornerText(item, type));
        locked.Active = StatsManager.Instance.Stats.level < item.req_level;
        SetSelected(Inventory.selectedItem == item);
        bound = (item, type, equipped);
    }

    /// <summary>Shows an item only to be looked at.</summary>
    public void SetItemPreview(QueltItem item, string type) =>
        Show(item, item.category == "special_count" ? item.count : CornerText(item, type == "premium_gems" ? "off" : type));

    /// <summary>Shows a part of an appearance that comes as a reward.</summary>
    public void SetAvatar(QueltItem item)
    {
        ShowEmpty(Inventory.GetAvatarByPath(item.sprite));
        SetGrade(AvatarGrade);
        empty = false;
    }

    /// <summary>Lets go of the item and shows a picture, or nothing, in the plain frame.</summary>
    public void ShowEmpty(Picture? picture = null)
    {
        (queltItem, empty, button.Name) = (null, true, "");
        locked.Active = selectedFrame.Active = false;
        SetImage(picture);
        SetGrade(0);
        ToggleLevel(false);
        RemoveListeners();
    }

    public void SetCount(string count) => (levelTxt.Text, levelTxt.Active) = (count, true);

    public void SetGrade(int level) => face.SetGrade(level);

    public void ToggleLevel(bool status) => levelTxt.Active = status;

    public void SetImage(Picture? sprite) => (image.Picture, image.Active) = (sprite, sprite is not null);

    public void SetSelected(bool selected) => selectedFrame.Active = selected;

    public void RemoveListeners() => bound = null;

    void OnTap()
    {
        if (bound is not var (item, type, equipped)) return;
        if (equipped) Inventory.SetItemPopup(item, type);
        else Inventory.TapBagItem(item, type);
    }

    void OnLongPress()
    {
        // Outside the bag a long press means nothing, so the tap that ends it counts.
        if (bound is (var item, _, false)) Inventory.SetSelectedItem(item);
        else button.executedLong = false;
    }

    void Show(QueltItem item, string? corner)
    {
        SetImage(Inventory.GetItemByName(item.sprite));
        SetGrade(item.grade);
        if (corner is null) ToggleLevel(false);
        else SetCount(corner);
    }

    static string? CornerText(QueltItem item, string type) => (item.category, type) switch
    {
        ("special", _) => null,
        ("quest", _) => item.type == "collect" ? item.count : null,
        (_, "shop" or "off") => null,
        (_, "gem") => item.level.ToString(),
        (_, "count") => item.count,
        _ => item.max_level > 0 ? Upgrades.ElementAtOrDefault(item.level) ?? $"+{item.level}" : null,
    };

    void ShowPointer()
    {
        hover.Active = button.IsHovered && bound is not null;
        image.Y = button.IsPressed && bound is not null ? -4 : 0;
    }
}
