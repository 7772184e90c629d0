using Quelt.Utils;

namespace Quelt;

/// <summary>A pet's card: a row of the pet list, or a preview of the pet that is about to be fed.</summary>
public sealed class PetBar : Button
{
    readonly PetPortrait portrait = new();
    readonly Image mainMark = Ui.Icon(Marks.Star, 44);
    readonly Label petName = new("", TextStyles.RowTitle with { Rich = false });
    readonly Label petLvl = new("", TextStyles.Value with { Color = Palette.Gold });
    readonly PetPowers powers = new(new Row { Gap = Measures.WideGap }, 30);
    readonly Row expContent = Ui.Row();
    readonly Bar petExpBar = new(Skins.ExperienceFill, 28);
    readonly Label petExp = new("", TextStyles.Subtitle with { Size = 30 });
    readonly Label petFeed = new("", TextStyles.Value with { Size = 30 });

    public PetBar()
    {
        expContent.AddRange([petExpBar.Grow(), petExp, Ui.Amount(PetPictures.Bowl, petFeed, 46)]);
        var heading = Ui.Row(mainMark, petName.Grow(), petLvl);
        var lines = new Column(heading, powers, expContent) { Gap = 4, Justify = Justify.Center };
        Add(Ui.Row(portrait.Sized(156), lines.Grow()).Padded(new(14, 8, Measures.WideGap, 8)));
        this.Styled(Surface.Row);
    }

    /// <summary>Unless it is a preview, a tap opens the pet's popup.</summary>
    public void SetItem(Pet item, bool preview)
    {
        portrait.Show(item.sprite, item.rarity);
        (petName.Text, petLvl.Text, mainMark.Active) = (item.name, item.LevelText, item.main);
        powers.Show(item.atk, item.def, item.hp);
        expContent.Active = !item.IsAtMaxLevel;
        petExpBar.Show(item.exp, item.exp_req);
        (petExp.Text, petFeed.Text) = ($"{item.exp}/{item.exp_req}", $"{item.feeding}/{Pet.MaxFeeding}");
        if (preview) return;

        // A recycled row must not glide over from the pet that it showed before.
        petExpBar.Snap();
        this.Does(() => PetsManager.Instance.getPetPopup(item, PetsManager.BonusesTab));
    }
}
