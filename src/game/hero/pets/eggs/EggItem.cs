using Quelt.Utils;

namespace Quelt;

/// <summary>An egg on the shelf or in the nest. A tap opens its popup.</summary>
public sealed class EggItem : Button
{
    /// <param name="preview">Shown without its quantity.</param>
    public EggItem(Egg item, bool preview)
    {
        Add(new SlotFace(PetsManager.GetSprite(item.sprite), count: preview ? "" : $"{item.quantity}"));
        this.Named(item.sprite).Sized(140).Styled(Surface.Bare).Does(() => PetsManager.Instance.SetEggPopup(item));
    }
}
