namespace Quelt;

/// <summary>The screen that leads to every kind of fight.</summary>
static class FightMenu
{
    static readonly Surface CardFrame = new(
        null,
        new Skin(Color.White.WithAlpha(0.06f)) { Corner = Measures.Corner, Rim = (5, Palette.Gilt.Light, Palette.Gilt.Dark) },
        Skins.Shade,
        null);

    public static Node Build() => Ui.Screen(
        Ui.Title().Localized("FIGHT"),
        Card(Banners.Monsters, Icons.Monsters, "Monsters", "Hunt for gold, experience and loot").Opens("monsters"),
        Card(Banners.Arena, Icons.Arena, "Arena", "Duel other heroes for trophies").Opens("arena"),
        Card(Banners.Survival, Icons.Survival, "Survival", "Foe after foe, without rest").Opens("survival"),
        Card(Banners.Raids, Icons.Raids, "Raids", "Descend level by level").Opens("raids"),
        Card(Banners.Dungeons, Icons.Dungeons, "Dungeons", "Send your pet into the dark").Opens("dungeons"));

    static Button Card(Picture banner, Picture icon, string title, string line)
    {
        var captions = new Column(
            Ui.Text(title, TextStyles.Title with { Align = TextAlign.Left }),
            Ui.Text(line, TextStyles.Outlined with { Size = 32, Align = TextAlign.Left })) { Justify = Justify.Center };
        var light = new Image();
        var card = new Button(Ui.Illustration(banner, Ui.Row(Ui.Icon(icon, 124), captions.Grow()).Padded((Measures.Margin, 0))), light);
        card.StateChanged += () => light.Picture = CardFrame.For(card);
        return card.Grow();
    }
}
