/*
 * Sells outfit parts to the hero and checks the looks that he saves. A look travels as a JSON
 * object from category to part name: Read parses it, and PartsIn matches its slots with the
 * catalogue in Outfits. What he has won or bought is kept as ids in Hero.OutfitParts, and Owns
 * judges by that list for shopping, saving, prizes and random looks alike. Beauty Stones come in
 * at the start, with new levels and for duplicate prizes, and go out in Buy.
 */
using System.Text.Json;

namespace Quelt.Server;

/// <summary>The hero's look: which parts he owns, buying more of them, and saving an outfit.</summary>
public sealed class AvatarFeature(Realm realm) : Feature(realm)
{
    const int StonesPerLevel = 10, LongestLook = 4_000;

    public override void Register(Routes routes)
    {
        routes.On("get_avatar", () => Send("get_avatar", new { avatar = Hero.Avatar }));
        routes.On("avatar_category", request => SendCategory(request.Text("category")));
        routes.On("buy_avatar", Buy);
        routes.On("save_avatar", Save);
        routes.On("random_avatar", SendRandomLook);
    }

    public override void SetUpNewHero() => Hero.Bag[Goods.BeautyStones] = 60;

    public override void SetUpVeteran()
    {
        Hero.Bag[Goods.BeautyStones] = 900;
        // Free parts are left out, since Owns accepts them by their price of 0 without looking at
        // the list.
        Hero.OutfitParts.AddRange(PartsIn(Read(Hero.Avatar)).Where(part => part.Price > 0).Select(part => part.Id));
    }

    public override void OnDeed(Deed deed)
    {
        // One deed can stand for several levels: a count of 3 brings 30 stones.
        if (deed.Kind == DeedKind.LevelGained)
            Wallet.Give(Goods.BeautyStones, StonesPerLevel * deed.Count);
    }

    /// <summary>A part that the hero owns already is paid out in Beauty Stones.</summary>
    public override string? Grant(Reward reward)
    {
        if (reward.Good != Goods.AvatarPart)
            return null;
        // A reward whose name is no part's id becomes a random part from among those with a price.
        var part = Outfits.Find(reward.Name) ?? Random.Pick([.. Outfits.All.Where(part => part.Price > 0)]);
        if (part.Price > 0 && Owns(part))
            return Wallet.Give(Goods.BeautyStones, part.Price);
        Unlock(part);
        return $"{part.Name} (outfit)";
    }

    static Dictionary<string, string?> Read(string look)
    {
        try
        {
            // The JSON text "null" parses without an error but yields no dictionary. Throwing here
            // sends it the way of malformed text, to the same refusal.
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(look) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw new Refusal("That is no outfit.", NotFound);
        }
    }

    /// <summary>
    /// Joins each slot into an id, so Hair with Mohawk becomes Hair-Mohawk. A slot that is empty or
    /// names nothing in the catalogue drops out.
    /// </summary>
    static List<OutfitPart> PartsIn(Dictionary<string, string?> look) =>
        [.. look.Select(slot => Outfits.Find($"{slot.Key}-{slot.Value}")).OfType<OutfitPart>()];

    /// <summary>
    /// A suit counts as owned once all its pieces are, even if they came one by one.
    /// </summary>
    bool Owns(OutfitPart part) => part.Price == 0 || Outfits.PiecesOf(part).All(Hero.OutfitParts.Contains);

    /// <summary>
    /// Only the pieces still missing are added, so completing a suit doesn't list a piece twice.
    /// </summary>
    void Unlock(OutfitPart part) => Hero.OutfitParts.AddRange([.. Outfits.PiecesOf(part).Except(Hero.OutfitParts)]);

    void SendCategory(string category) => Send("avatar_category", new
    {
        parts = Outfits.All
            .Where(part => part.Category == category)
            .Select(part => new { id = part.Id, price = Owns(part) ? 0 : part.Price }),
    });

    void Buy(Request request)
    {
        var part = Outfits.Find(request.Text("id"));
        Require(part is not null, "The tailor has no such part.", NotFound);
        Require(!Owns(part), "You already own this part of the outfit.", AlreadyDone);
        Require(
            Wallet.Has(Goods.BeautyStones, part.Price),
            $"You have only {new Reward(Goods.BeautyStones, Wallet.Count(Goods.BeautyStones))}. Levels and survival bring more.",
            NotEnough(Goods.Title(Goods.BeautyStones)));
        Wallet.Pay(Goods.BeautyStones, part.Price);
        Unlock(part);
        SendCategory(part.Category);
    }

    void Save(Request request)
    {
        var avatar = request.Text("avatar");
        Require(avatar.Length <= LongestLook, "That is no outfit.", NotFound);
        var missing = PartsIn(Read(avatar)).FirstOrDefault(part => !Owns(part));
        Require(missing is null, $"You don't own this part of the outfit: {missing?.Name}.", NotOwned);
        Hero.Avatar = avatar;
        Send("save_avatar", new { avatar });
    }

    // A stranger's look, with the plainest part of its kind in place of each that the hero does not own.
    void SendRandomLook()
    {
        var look = Read(Looks.Roll(Random));
        foreach (var part in PartsIn(look).Where(part => !Owns(part)))
            look[part.Category] = Outfits.All.First(plain => plain.Category == part.Category).Name;
        Send("random_avatar", new { avatar = JsonSerializer.Serialize(look) });
    }
}
