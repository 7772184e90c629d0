using Quelt.Utils;

namespace Quelt;

/// <summary>A pet that an egg can hatch. A tap shows it in the preview.</summary>
public sealed class EggContentItem : Button
{
    public EggContentItem(EggContent item)
    {
        Aspect = 1;
        Add(new PetPortrait()).Show(item.sprite, item.rarity);
        this.Named(item.sprite).Styled(Surface.Bare).Does(() => PetsManager.Instance.SetPetPreview(item));
    }
}
