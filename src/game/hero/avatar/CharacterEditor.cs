using Quelt.ServerMethods;
using Quelt.Utils;

namespace Quelt;

/// <summary>The avatar editor: its figure is dressed category by category, from the parts that the server offers.</summary>
public sealed partial class CharacterEditor : Column
{
    const string EmptyName = "Empty";

    PartCategory activeTab = Wardrobe.Categories[0], lastTab = Wardrobe.Categories[0];

    /// <summary>Asks for the active category, unless a part that is not owned is being tried on.</summary>
    public void Refresh(bool fromMenu)
    {
        if (buyButton.Active && !fromMenu)
        {
            MenuManager.Instance.ShowError("First, choose a part of the outfit that you already own.");
            activeTab = lastTab;
            return;
        }

        lastTab = activeTab;
        ShowActiveTab();
        widthSlider.SetValueWithoutNotify(Character.Appearance.BodyWidth);
        heightSlider.SetValueWithoutNotify(Character.Appearance.BodyHeight);
        Requests.Ask("avatar_category", $$"""{"category": "{{activeTab.ToString()}}"}""");
    }

    /// <summary>Fills the grid. The answer does not name its category, so it is taken to be the active one.</summary>
    public void RefreshComplete(AvatarCategory avatarCategory)
    {
        var category = activeTab;
        var worn = Character.Appearance[category];
        List<Entry> entries = category == PartCategory.Body ? [] : [new(null, 0)];
        entries.AddRange(Offered(category, avatarCategory.parts));
        Inventory.SetChildren([.. entries.Select(entry => EntryButton(category, entry))]);
        partsScroll.ScrollToStart();

        var preselected = entries.FindIndex(entry => entry.Part == worn);
        Mark(Inventory, Inventory.Children.ElementAtOrDefault(preselected));
        ShowPart(worn);

        // A part that has just been bought, or that came back with the saved look, leaves nothing to buy.
        if (worn is null || entries.ElementAtOrDefault(preselected) is { Price: 0 }) ToggleBuying(false);
    }

    public void RandomizeReturn(string json)
    {
        ToggleBuying(false);
        Character.TryLoad(json);
        Refresh(fromMenu: false);
    }

    static void Randomize() => Requests.Ask("random_avatar");

    static IEnumerable<Entry> Offered(PartCategory category, AvatarItem[] offers) =>
        from part in Wardrobe.PartsOf(category)
        let offer = offers.FirstOrDefault(offer => offer.id == part.Id)
        where offer is not null
        select new Entry(part, offer.price);

    static void ConfirmPurchase(HeroPart part, int cost) => MenuManager.Instance.Confirm(
        "Confirm",
        $"Are you sure you want to buy this part of the outfit for {cost} Beauty Stones?",
        () => Requests.Ask("buy_avatar", $$"""{"id": "{{part.Id}}", "category": "{{part.Category.ToString()}}"}"""));

    static void Mark(Node choices, Node? chosen)
    {
        foreach (var choice in choices.Children.OfType<ChoiceButton>()) choice.IsChosen = choice == chosen;
    }

    void OnSelectTab(PartCategory category)
    {
        activeTab = category;
        Refresh(fromMenu: false);
    }

    void Choose(PartCategory category, Entry entry)
    {
        Character.Appearance = Character.Appearance.With(category, entry.Part);
        ShowPart(entry.Part);
        ToggleBuying(entry.Price != 0);
        if (entry is not { Part: { } part, Price: not 0 }) return;
        price.Text = $"{entry.Price}";
        buyButton.Does(() => ConfirmPurchase(part, entry.Price));
    }

    void ShowPart(HeroPart? part)
    {
        ItemName.Text = part?.Name ?? EmptyName;
        paints.SetChildren(part?.Dye is { } dye ? Swatches(dye) : []);
        noPaintNote.Active = part?.Dye is null;
    }

    void Paint(Dye dye, Color? color) => Character.Appearance = Character.Appearance.Painted(dye, color);

    void ToggleBuying(bool status) => (buyButton.Active, saveButton.Active) = (status, !status);

    /// <summary>A place in the grid. The one without a part takes off what is worn.</summary>
    sealed record Entry(HeroPart? Part, int Price);
}
