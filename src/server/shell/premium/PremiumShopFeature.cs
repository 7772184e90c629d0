/*
 * Sells special items for gems, applies them when they are used, and hands out level bundles.
 * Requests arrive through the routes set in Register, while OnDeed announces bundles at login and
 * on a new level. OpenBundles decides for the shop, the announcement, the seen mark and the claim
 * alike which bundles count, from the hero's level and BundlesClaimed. BundlesSeen only silences
 * the announcement. A bought item goes to the inventory first and takes effect in Use.
 */
namespace Quelt.Server;

/// <summary>Special items for gems, and the bundles that come with a hero's levels.</summary>
public sealed class PremiumShopFeature(Realm realm) : Feature(realm)
{
    const int GeneralTab = 1, BundlesTab = 2, KingsPricePercent = 80, SatchelPlaces = 6, KingDays = 30;

    ItemsFeature Items => Get<ItemsFeature>();

    /// <summary>
    /// The query runs afresh at each use, so it follows a level or claim at once. A hero of level
    /// 12 who has claimed "squire" gets only "bard", as "champion" needs level 40.
    /// </summary>
    IEnumerable<BundleOffer> OpenBundles =>
        BundleOffer.All.Where(bundle => Hero.Level >= bundle.Level && !Hero.BundlesClaimed.Contains(bundle.Id));

    public override void Register(Routes routes)
    {
        routes.On("get_premium_shop", () => SendShop(GeneralTab));
        routes.On("premium_shop_buy", request => Buy(request.Text("item_id")));
        routes.On("premium_shop_use", request => Use(Items.Owned(request)));
        routes.On("set_bundle_displayed", request => MarkSeen(request.Text("bundle_id")));
        routes.On("add_bundles_items_free", request => Claim(request.Text("bundle_id")));
    }

    /// <summary>
    /// Marks the bundles as seen but not as claimed, so a veteran gets no announcement yet still
    /// finds them in the shop.
    /// </summary>
    public override void SetUpVeteran() => Hero.BundlesSeen.UnionWith(BundleOffer.All.Select(bundle => bundle.Id));

    public override void OnDeed(Deed deed)
    {
        if (deed.Kind is not (DeedKind.LoggedIn or DeedKind.LevelGained))
            return;
        // Sending does not mark a bundle as seen. That waits for set_bundle_displayed, and until
        // then the same bundle is announced again at the next login or level.
        if (OpenBundles.Where(bundle => !Hero.BundlesSeen.Contains(bundle.Id)).ToList() is [_, ..] unseen)
            Send("show_bundle", new { bundle = unseen.Select(bundle => bundle.ToPayload()) });
    }

    /// <summary>
    /// Multiplying before dividing matters in whole numbers: a king pays 45 * 80 / 100 = 36,
    /// whereas 80 / 100 alone would be 0.
    /// </summary>
    int PriceOf(SpecialItem special) => Hero.IsKing(Now) ? special.Price * KingsPricePercent / 100 : special.Price;

    void SendShop(int tab) =>
        Send("get_premium_shop", new
        {
            tab,
            items = SpecialItem.All.Select(Row),
            bundles = OpenBundles.Select(bundle => bundle.ToPayload()),
        });

    object Row(SpecialItem special)
    {
        var row = special.Make().ToPayload(PriceOf(special));
        (row["p_name"], row["p_desc"]) = (special.Name, special.Description);
        return row;
    }

    void Buy(string id)
    {
        var special = SpecialItem.All.FirstOrDefault(special => special.Id == id)
            ?? throw new Refusal("The shop does not sell this.", NotFound);
        // Payment comes before delivery, so a payment that throws leaves no item behind.
        Wallet.Pay(Goods.Gems, PriceOf(special));
        Items.Receive(special.Make());
        Popup("Purchase complete", $"{Wording.Precious(special.Name)} waits in your inventory.");
    }

    void Use(Item item)
    {
        // The item is matched by name, not id, so it must carry exactly the name that
        // SpecialItem.Make gave it.
        var special = SpecialItem.All.FirstOrDefault(special => special.Name == item.Name)
            ?? throw new Refusal("This item can't be used.", NotPossible);
        Items.UseUp(item);
        // The last branch takes whatever is left, which today is the mantle and the signet. A new
        // special item without a boost needs a branch of its own, or it would crown the hero for
        // 30 days.
        if (special.Boost is { } boost)
            Get<BoostsFeature>().Extend(boost, TimeSpan.FromHours(1));
        else if (special == SpecialItem.Satchel)
            Hero.ItemCapacity += SatchelPlaces;
        else if (special == SpecialItem.Renaming)
            Hero.NicknameChosen = false;
        else
            Crown(forEver: special == SpecialItem.Signet);
        Items.SendInventory();
        Send("premium_shop_use", new { action = special == SpecialItem.Renaming ? "change_nickname" : "" });
        if (special != SpecialItem.Renaming)
            Popup(special.Name, special.Description);
    }

    void Crown(bool forEver)
    {
        // DateTimeOffset.MaxValue marks a king for ever, and get_king_info tests for the same
        // value.
        Require(Hero.KingUntil != DateTimeOffset.MaxValue, "You are a king for ever already.", AlreadyDone);
        Hero.KingUntil = forEver ? DateTimeOffset.MaxValue : Hero.KingUntil.Lengthened(TimeSpan.FromDays(KingDays), Now);
    }

    /// <summary>
    /// Only the id of an open bundle gets in, so unknown text from a request is never stored, and a
    /// repeated id changes nothing.
    /// </summary>
    void MarkSeen(string id) => Hero.BundlesSeen.UnionWith(OpenBundles.Select(bundle => bundle.Id).Where(open => open == id));

    void Claim(string id)
    {
        var bundle = OpenBundles.FirstOrDefault(bundle => bundle.Id == id)
            ?? throw new Refusal("This bundle is no longer on offer.", NotFound);
        // The claim is noted before the shop is sent, so the bundle is missing from the new list
        // and a second claim ends in the refusal above.
        Hero.BundlesClaimed.Add(id);
        Popup(bundle.Name, $"You receive {Wording.Precious(Wallet.Give(bundle.Rewards))}.");
        SendShop(BundlesTab);
    }
}
