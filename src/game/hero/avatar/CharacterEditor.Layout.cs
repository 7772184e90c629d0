/*
 * Builds the avatar editor: the figure with its size sliders, the category tabs, the grid of
 * parts, the paints and the buttons. A tab leads to OnSelectTab, which asks the server for that
 * category, and RefreshComplete fills the grid with buttons made by EntryButton. Parts, paints and
 * sizes all replace Character.Appearance, which holds the look being edited and is what gets
 * saved. The save and buy buttons take turns, so a look with an unowned part on trial offers a
 * purchase instead of saving.
 */
namespace Quelt;

public sealed partial class CharacterEditor
{
    // Two lines of named tabs, scrolled sideways: a picture alone does not tell a player which part it stands for.
    const int TabColumns = 14;
    const float TabWidth = 180, TabHeight = 142, TabGap = 8;

    // The wardrobe's right-hand curtain comes this far in at its widest, above its tie-back; the sizes stand clear of it.
    const float CurtainWidth = 130;

    internal readonly HeroFigure Character = new HeroFigure().Sized(330, 370).At(Anchor.Bottom, -250, 26);

    /// <summary>
    /// The width counts one gap fewer than there are columns: 14 * (180 + 8) - 8 = 2624. Being
    /// wider than the view, the grid scrolls sideways instead of squeezing its tabs.
    /// </summary>
    readonly Grid Tabs = new(TabColumns) { Gap = TabGap, MinWidth = TabColumns * (TabWidth + TabGap) - TabGap };
    readonly Grid Inventory = new(7) { Gap = 8 };
    readonly ScrollView partsScroll;
    readonly Label categoryName = Ui.Note(), ItemName = Ui.Text("", TextStyles.Heading with { Align = TextAlign.Center });
    readonly GameSlider widthSlider = new(), heightSlider = new();
    readonly Row paints = new() { Gap = 12, Justify = Justify.Center };
    readonly Label noPaintNote = Ui.Note("Nothing to paint here");
    readonly GameButton randomButton = Ui.Plain("Random", Icons.Dice);
    readonly GameButton saveButton = Ui.Confirm("Save", Marks.Check).Localized("SAVE");
    /// <summary>
    /// Its visibility is also state: Refresh takes an active buy button to mean that an unowned
    /// part is being tried on, and refuses to change the category.
    /// </summary>
    readonly GameButton buyButton = Ui.Primary("").Localized("BUY").Priced(Icons.BeautyStone).Hidden();

    public CharacterEditor()
    {
        Gap = Measures.Gap;
        // Assigned here because a field initializer cannot refer to another instance field such as
        // Inventory.
        partsScroll = Ui.Scroll(Inventory);
        AddRange(
        [
            Ui.Illustration(Banners.Wardrobe, Character, BuildFitting().Wide(450).At(Anchor.Right, -CurtainWidth)).Tall(440),
            Ui.Well(new ScrollView(Tabs.Holding(Wardrobe.Categories.Select(TabButton))) { Horizontal = true }).Padded(10),
            Ui.Well(partsScroll).Padded(10).Grow(),
            new Node(paints, noPaintNote).Tall(Measures.Touch),
            Ui.Even(randomButton.Does(Randomize), saveButton.Does(() => SettingsManager.Instance.SaveAvatar()), buyButton),
        ]);
        // Marks the starting tab without asking the server. It has to follow AddRange, which fills
        // Tabs, because it looks the tab up among the children.
        ShowActiveTab();
    }

    Label price => buyButton.Price;

    internal Node BuildScreen() => Ui.Screen(Ui.Title().Localized("CUSTOMIZATION"), this.Grow());

    /// <summary>
    /// Categories whose enum name reads badly get a caption of their own; the others show the enum
    /// name, so a new category needs a case only if its name is unclear.
    /// </summary>
    static string TitleOf(PartCategory category) => category switch
    {
        PartCategory.Melee1H => "One-handed weapon",
        PartCategory.Melee2H => "Two-handed weapon",
        PartCategory.MeleePaired => "Second weapon",
        PartCategory.Firearm1H => "One-handed firearm",
        PartCategory.Firearm2H => "Two-handed firearm",
        _ => category.ToString(),
    };

    // Where the first part would make a tab look like its neighbours, a more striking one stands for it.
    static Picture IconOf(PartCategory category) => (Wardrobe.Find(category, category switch
    {
        PartCategory.Head => "Freckled",
        PartCategory.Ears => "Goblin",
        PartCategory.Eyebrows => "Bushy",
        PartCategory.Eyes => "Lashes",
        PartCategory.Mouth => "Tusks",
        PartCategory.Beard => "Full Beard",
        PartCategory.Armor => "Paladin",
        PartCategory.Melee2H => "War Hammer",
        PartCategory.MeleePaired => "Dagger",
        _ => null,
    }) ?? Wardrobe.PartsOf(category)[0]).Icon;

    Node BuildFitting() => Ui.Plate(new Column(
        categoryName,
        ItemName,
        Ui.Divider(),
        SizeRow("WIDTH", widthSlider, (look, width) => look with { BodyWidth = width }),
        SizeRow("HEIGHT", heightSlider, (look, height) => look with { BodyHeight = height }))
    {
        Gap = 4, Padding = (0, 12),
    });

    // Each slider changes its own size only, so the other keeps what was stored to the last digit.
    Row SizeRow(string captionKey, GameSlider slider, Func<Appearance, float, Appearance> resized)
    {
        slider.SetRange(Appearance.SlightestBuild, Appearance.LargestBuild);
        // A starting position only; Refresh later moves the slider to the figure's own size, also
        // without notifying, so that showing a size does not count as changing it.
        slider.SetValueWithoutNotify(1);
        // The look is read anew at each move, so parts and paints chosen in the meantime are kept.
        // The size is rounded to two decimals: 1.234 is stored as 1.23.
        slider.onValueChanged.AddListener(size => Character.Appearance = resized(Character.Appearance, MathF.Round(size, 2)));
        return Ui.Row(Ui.Text("", TextStyles.Subtitle).Localized(captionKey).Wide(136), slider.Grow());
    }

    ChoiceButton TabButton(PartCategory category) => new ChoiceButton(IconOf(category), Surface.Row, inset: 8, TitleOf(category))
        .Tall(TabHeight).Named(category.ToString()).Does(() => OnSelectTab(category));

    /// <summary>
    /// An entry without a part is the empty choice and gets a cross, inset further than a part's
    /// picture. A price of 0 means there is nothing to buy, so no lock or price is drawn.
    /// </summary>
    ChoiceButton EntryButton(PartCategory category, Entry entry)
    {
        var (icon, inset) = entry.Part is { } part ? (part.Icon, 6) : (Marks.Close, 38);
        var button = new ChoiceButton(icon, Surface.Row, inset) { Aspect = 1 };
        if (entry.Price != 0) button.ShowPrice(entry.Price);
        return button.Named(entry.Part?.Id ?? EmptyName).Does(() =>
        {
            Mark(Inventory, button);
            Choose(category, entry);
        });
    }

    /// <summary>
    /// The swatch without a colour comes first, followed by the palette of this dye.
    /// </summary>
    Node[] Swatches(Dye dye) => [Swatch(dye, null), .. Wardrobe.PaletteOf(dye).Select(color => Swatch(dye, color))];

    /// <summary>Without a colour it gives the parts their own back.</summary>
    ChoiceButton Swatch(Dye dye, Color? color)
    {
        var picture = color is { } paint ? new Skin(paint) { Corner = 14 } : Marks.Refresh;
        // With no dye applied both sides are null, so the swatch that restores the part's own
        // colours is the one marked.
        var button = new ChoiceButton(picture, Surface.Well, inset: 12) { IsChosen = Character.Appearance[dye] == color };
        return button.Sized(Measures.Touch).Named("paint").Does(() =>
        {
            Mark(paints, button);
            Paint(dye, color);
        });
    }

    /// <summary>
    /// Refresh calls this only once it has accepted the new category. After a refusal the frame and
    /// the caption therefore stay on the previous tab.
    /// </summary>
    void ShowActiveTab()
    {
        // The enum value serves as the index, so Wardrobe.Categories has to list the categories in
        // enum order, starting from zero and without gaps.
        Mark(Tabs, Tabs.Children[(int)activeTab]);
        categoryName.Text = TitleOf(activeTab);
    }
}
