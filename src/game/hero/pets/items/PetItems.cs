using Quelt.Utils;

namespace Quelt;

/// <summary>A pet item's icon.</summary>
public sealed class PetItems : Button
{
    /// <param name="preview">Shown without its quantity, and not to be tapped.</param>
    /// <param name="type">The mode in which a tap opens the item popup.</param>
    public PetItems(PetItem item, bool preview, int type = 0)
    {
        Add(new SlotFace(PetsManager.GetSprite(item.sprite), item.FrameGrade, item.stack && !preview ? $"{item.quantity}" : ""));
        Aspect = 1;
        if (preview) return;
        this.Named(item.sprite).Styled(Surface.Bare).Does(() => PetsManager.Instance.SetItemPopup(item, type, false));
    }
}
