/*
 * Defines the items sold for gems and makes the inventory item for each. PremiumShopFeature lists
 * and sells what is in All, and later finds the special item again by the name that Make wrote
 * into the inventory item. A set Boost marks a potion; the others are told apart by comparing with
 * the static fields.
 */
namespace Quelt.Server;

/// <summary>Something that is sold for gems, kept in the bag and used from there.</summary>
public sealed record SpecialItem(string Id, string Name, string Description, string Sprite, int Grade, int Price)
{
    /// <summary>
    /// Server.Boost names the type, because a plain Boost in here would mean the property.
    /// </summary>
    public static readonly SpecialItem Might = Potion(Server.Boost.Attack, "Draught of Might", "Potion_Attack", 30);
    public static readonly SpecialItem Ironskin = Potion(Server.Boost.Defense, "Ironskin Tonic", "Potion_Defence", 30);
    public static readonly SpecialItem Vigour = Potion(Server.Boost.Health, "Elixir of Vigour", "Potion_Health", 30);
    public static readonly SpecialItem Insight = Potion(Server.Boost.Experience, "Philtre of Insight", "Exp_Potion", 45);

    /// <summary>
    /// The text repeats PremiumShopFeature.SatchelPlaces, and the mantle's text repeats KingDays,
    /// so each pair must change together.
    /// </summary>
    public static readonly SpecialItem Satchel =
        new("satchel", "Roomy Satchel", "Adds 6 places to your inventory.", "Backpack_Satchel", 3, 80);

    public static readonly SpecialItem Renaming =
        new("renaming", "Scroll of Renaming", "Lets you choose a new nickname.", "Scroll_Magic", 3, 100);

    public static readonly SpecialItem Mantle =
        new("mantle", "Royal Mantle", "Makes you a king for 30 days.", "Cape_Royal", 5, 500);

    public static readonly SpecialItem Signet =
        new("signet", "Royal Signet", "Makes you a king for ever.", "Ring_Signet", 6, 4000);

    /// <summary>
    /// Static initializers run in the order of the text, so this list must stay below the fields,
    /// or it would be filled with nulls.
    /// </summary>
    public static IReadOnlyList<SpecialItem> All { get; } = [Might, Ironskin, Vigour, Insight, Satchel, Renaming, Mantle, Signet];

    /// <summary>The boost that an hour of it gives, if it is a potion.</summary>
    public Boost? Boost { get; init; }

    public Item Make(int count = 1) => new()
    {
        Id = Id, Name = Name, Description = Description, Sprite = Sprite,
        Category = "special", Type = "potion", Grade = Grade, Count = count,
    };

    /// <summary>
    /// The sprite serves as the id too, so Might is bought as "Potion_Attack", and a new picture
    /// name changes what the client must ask for.
    /// </summary>
    static SpecialItem Potion(Boost boost, string name, string sprite, int price) =>
        new(sprite, name, $"{boost} +{BoostsFeature.Percent}% for an hour.", sprite, 4, price) { Boost = boost };
}
