/*
 * Shows a pet's model on a paddock banner, with a rarity ribbon and a plate of facts. Show sets
 * the model and ribbon only; callers fill level and powers themselves, since the wording of the
 * level is theirs.
 */
namespace Quelt;

/// <summary>A pet on show in the paddock: its model beside its rarity, level and powers.</summary>
public sealed class PetShowcase : Node
{
    /// <summary>
    /// Indexed by rarity, from 0 for Common, in step with the ribbon pictures.
    /// </summary>
    static readonly string[] RarityNames = ["Common", "Uncommon", "Rare", "Legendary", "Limited"];

    public readonly Label level = new("", TextStyles.Heading with { Size = 42 });
    public readonly PetPowers powers = new(new Column { Gap = 6 });

    readonly Node model = new();
    readonly Image ribbon = new(PetPictures.Ribbons[0]);
    readonly Label ribbonText = new("", TextStyles.Outlined);

    public PetShowcase()
    {
        Height = 440;
        var facts = Ui.Plate(new Column(level, powers) { Gap = 8, Justify = Justify.Center });
        Add(Ui.Illustration(
            Banners.Paddock,
            model.Sized(400, 380).At(Anchor.BottomLeft, 36, 16),
            facts.Padded(new(36, 44, Measures.Gap, 10)).Wide(360).At(Anchor.RightEdge).Inset(new(0, 60, 30, 30)),
            ribbon.Holding(ribbonText.Inset(new(70, 0, 70, 14))).Sized(400, 80).At(Anchor.TopRight, -10, -26)));
    }

    /// <summary>
    /// A rarity outside the lists does not throw: the ribbon keeps its picture and the text becomes
    /// "Common".
    /// </summary>
    public void Show(string prefab, int rarity)
    {
        PetsManager.SetPetPrefab(prefab, model);
        ribbon.Picture = PetPictures.Ribbons.ElementAtOrDefault(rarity) ?? ribbon.Picture;
        ribbonText.Text = RarityNames.ElementAtOrDefault(rarity) ?? RarityNames[0];
    }
}
