namespace Quelt;

/// <summary>A pet on show in the paddock: its model under the ribbon of its rarity, beside its level and powers.</summary>
public sealed class PetShowcase : Node
{
    static readonly string[] RarityNames = ["Common", "Uncommon", "Rare", "Legendary", "Limited"];

    public readonly Label level = new("", TextStyles.Heading with { Size = 42 });
    public readonly PetPowers powers = new(new Column { Gap = 6 });

    readonly Node model = new();
    readonly Image ribbon = new(PetPictures.Ribbons[0]);
    readonly Label ribbonText = new("", TextStyles.Outlined);

    public PetShowcase()
    {
        Height = 380;
        var facts = Ui.Plate(new Column(level, powers) { Gap = 8, Justify = Justify.Center });
        Add(Ui.Illustration(
            Banners.Paddock,
            model.Sized(400, 290).At(Anchor.BottomLeft, 30, 14),
            ribbon.Holding(ribbonText.Inset(new(70, 0, 70, 14))).Sized(380, 76).At(Anchor.TopLeft, 40, -12),
            facts.Wide(380).At(Anchor.RightEdge).Inset(Measures.Gap)));
    }

    public void Show(string prefab, int rarity)
    {
        PetsManager.SetPetPrefab(prefab, model);
        ribbon.Picture = PetPictures.Ribbons.ElementAtOrDefault(rarity) ?? ribbon.Picture;
        ribbonText.Text = RarityNames.ElementAtOrDefault(rarity) ?? RarityNames[0];
    }
}
