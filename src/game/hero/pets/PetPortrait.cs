namespace Quelt;

/// <summary>A pet's icon in the frame of its rarity.</summary>
public sealed class PetPortrait : Node
{
    readonly Image frame = new(PetPictures.Frames[0]), image = new();

    public PetPortrait()
    {
        Aspect = 1;
        AddRange([frame, image.Inset(14)]);
    }

    /// <summary>A rarity without a frame leaves the frame as it is.</summary>
    public void Show(string sprite, int rarity)
    {
        image.Picture = PetsManager.GetSprite(sprite);
        frame.Picture = PetPictures.Frames.ElementAtOrDefault(rarity) ?? frame.Picture;
    }
}
