namespace Quelt;

/// <summary>The frame in which every kind of fight is told.</summary>
static class FightLog
{
    /// <summary>A sunken page with faint crossed swords, so that a short tale does not leave it bare.</summary>
    public static Node Around(ScrollView tale)
    {
        tale.Backdrop = Skins.Well;
        var swords = new Image(Icons.Fight) { Color = Palette.Gold.WithAlpha(0.1f) }.Sized(130).At(Anchor.BottomRight, -30, 10);
        var page = new Node(swords, new Column(tale) { Padding = (Measures.WideGap, 12) }) { Background = Skins.Well };
        return new Node(page) { Background = Skins.Panel, Padding = 14 }.Grow();
    }
}
