namespace Quelt;

/// <summary>The five main navigation buttons at the foot of every screen.</summary>
public sealed class NavigationBar : Node
{
    // The bar overshoots when it slides in; this much more of it lies below the edge of the screen.
    const float Hem = 40;

    static readonly Skin Marked = new(Palette.Raised.Light, Palette.Raised.Dark)
    {
        Corner = Measures.Corner, Rim = (3, Palette.Gilt.Light, Palette.Gilt.Dark),
    };

    readonly Dictionary<string, (Image Mark, Label Caption)> places = [];

    public NavigationBar()
    {
        (Anchor, Height, BlocksPointer) = (Anchor.BottomEdge, Measures.NavigationHeight, true);
        Add(new Image(Skins.Chrome).Inset(new(Bottom: -Hem)));
        Add(new Image(Skins.GoldLine).Tall(4).At(Anchor.TopEdge));
        Add(Ui.Even(
            Place("shop", Icons.Shop, "SHOP"),
            Place("inventory", Icons.Inventory, "INVENTORY"),
            Place("start", Icons.Home),
            Place("fight", Icons.Fight, "FIGHT"),
            Place("guild", Icons.Guild, "GUILD")).Padded(new(10, 14, 10, 8)));
    }

    /// <summary>Marks the button through which the current screen was reached.</summary>
    public void Mark(IEnumerable<string> history)
    {
        var reachedThrough = history.LastOrDefault(places.ContainsKey);
        foreach (var (menu, (mark, caption)) in places)
        {
            mark.Active = menu == reachedThrough;
            caption.Color = mark.Active ? Palette.Gold : Palette.Muted;
        }
    }

    Button Place(string menu, Picture icon, string? captionKey = null)
    {
        var mark = new Image(Marked).Hidden();
        var caption = Ui.Text("Home", TextStyles.Small with { Outline = 0, Color = Palette.Muted });
        if (captionKey is not null) caption.Localized(captionKey);
        places[menu] = (mark, caption);
        return new Button(new Node(mark, new Column(new Image(icon).Grow(), caption).Padded(new(6, 10, 6, 6))))
            .Named($"nav_{menu}").Styled(Surface.Bare).Does(() => MenuManager.Instance.GoToMenuUnique(menu));
    }
}
