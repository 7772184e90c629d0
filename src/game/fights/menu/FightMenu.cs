/*
 * Lays out the fight menu as a set of cards, each leading to the screen named in its Opens call.
 * Card builds one from a banner, with two lines of text over it and a separate node that carries
 * the frame.
 */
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
        Card(Banners.Monsters, "Monsters", "Hunt for gold, experience and loot").Opens("monsters"),
        Card(Banners.Arena, "Arena", "Duel other heroes for trophies").Opens("arena"),
        Card(Banners.Survival, "Survival", "Foe after foe, without rest").Opens("survival"),
        Card(Banners.Raids, "Raids", "Descend level by level").Opens("raids"),
        Card(Banners.Dungeons, "Dungeons", "Send your pet into the dark").Opens("dungeons"));

    static Button Card(Picture banner, string title, string line)
    {
        var captions = new Column(
            Ui.Text(title, TextStyles.Title with { Align = TextAlign.Left }),
            Ui.Text(line, TextStyles.Outlined with { Size = 32, Align = TextAlign.Left })) { Justify = Justify.Center };
        var light = new Node();
        var card = new Button(Ui.Illustration(banner, Scrim.Build(), captions.Padded((50, 0))), light);
        // The frame is picked anew at each change of the button's state and is set nowhere else,
        // so without this handler a card would have none.
        card.StateChanged += () => light.Background = CardFrame.For(card);
        return card.Grow();
    }
}
