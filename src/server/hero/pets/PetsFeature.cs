/*
 * Answers the requests of the pets screen and serves EggsFeature and EvolutionFeature, which call
 * Owned, Adopt, EndWait and Show. A handler that changes a pet finds it through Owned, checks and
 * applies the change, and then calls Show, which sends the whole screen anew. The main pet is kept
 * as an id in Hero.MainPetId and looked up in Hero.Pets each time; Adopt fills it, SetMain changes
 * it and Sell refuses to remove that pet. AddStats lends its stage bonuses to the hero while its
 * BonusUntil lies ahead.
 */
namespace Quelt.Server;

/// <summary>A hero's pets: keeping, feeding, equipping, naming and selling them, and what the main pet does for him.</summary>
public sealed class PetsFeature(Realm realm) : Feature(realm)
{
    public const int BonusesPage = 1, ItemsPage = 2, StagesPage = 3, ManagePage = 4;

    /// <summary>
    /// Counted in UTF-16 units, as string.Length does, so an emoji may take two or more.
    /// </summary>
    const int LongestName = 20;
    const int SecondsPerGem = 120;

    // The client counts whole seconds, so it may call a wait over up to a second early.
    const int GraceSeconds = 1;

    public Pet? MainPet => MainPetOf(Hero);

    public override void Register(Routes routes)
    {
        routes.On("get_pets", () => Show());
        routes.On("use_pet_item", UseItem);
        routes.On("set_main_pet", SetMain);
        routes.On("sell_pet", Sell);
        routes.On("change_pet_name", Rename);
    }

    /// <summary>
    /// Enough meals to fill an empty belly.
    /// </summary>
    public override void SetUpNewHero() => Wallet.Give(Goods.PetFood, Pet.FullBelly);

    public override void SetUpVeteran()
    {
        // Raise goes through Adopt, so the first pet raised becomes the main one if there is none
        // yet.
        var dragon = Raise("pet_reddragon", "Cinder", level: 24, evolutions: 2);
        (dragon.DonatedGold, dragon.DonatedExp, dragon.BonusUntil) = (9000, 700, Now.AddHours(30));
        dragon.HungryAt = Now.AddHours(2);

        var boar = Raise("pet_pirate_boar", "Captain Truffle", level: 10, evolutions: 0);
        // Stage 1 of this species costs 3,000 gold, so 1,000 are still lacking.
        boar.DonatedGold = 2000;

        var husky = Raise("pet_husky", "Flurry", level: 20, evolutions: 1);
        husky.EvolvesAt = Now.AddHours(5);

        Raise("pet_nightmare", "Nightmare", level: 6, evolutions: 0);
        Raise("pet_goose", "Sir Honk", level: 30, evolutions: 2);

        foreach (var good in PetGood.All.Where(good => good.Kind != PetGoodKind.Pass))
            Wallet.Give(good.Id, good.Kind == PetGoodKind.Equipment ? 1 : 6);
    }

    public override void AddStats(Hero hero, CombatStats stats)
    {
        // The pet's own attack, defence and health are not added here; a pet that never evolved
        // has no ReachedStage and adds nothing.
        if (MainPetOf(hero) is { } pet && pet.BonusUntil > Now)
            pet.ReachedStage?.AddTo(stats);
    }

    /// <summary>Gives the hero a newly hatched pet; it becomes his main pet if he has none.</summary>
    public Pet Adopt(Species species)
    {
        var pet = new Pet { Id = World.NewId("pet"), SpeciesKey = species.Key, Name = species.Name, Hatched = Now };
        Hero.Pets.Add(pet);
        // Also true when the stored id matches no pet.
        if (MainPet is null)
            Hero.MainPetId = pet.Id;
        return pet;
    }

    /// <summary>The pet that a request names, or a refusal.</summary>
    public Pet Owned(Request request) =>
        Hero.Pets.Find(pet => pet.Id == request.Text("pet_id")) ?? throw new Refusal("You don't have this pet.", NotOwned);

    /// <summary>Lets a wait end when it is over, or for gems when the request skips it; refuses otherwise.</summary>
    public void EndWait(DateTimeOffset end, Request request, string tooEarly)
    {
        // With 7,200 seconds left, 7,199 count and skipping costs 59 gems. The remainder is
        // dropped, and a wait that is over costs 0.
        var seconds = Math.Max(0, Now.SecondsUntil(end) - GraceSeconds);
        Require(seconds == 0 || request.CapitalizedFlag("skip"), tooEarly, NotYet);
        Wallet.Pay(Goods.Gems, seconds / SecondsPerGem);
    }

    /// <summary>Sends the pets screen; with a pet, also its popup on a page, and then the client leaves its list alone.</summary>
    public void Show(Pet? popup = null, int page = BonusesPage)
    {
        var hatching = EggKind.Find(Hero.HatchingEggId);
        Send("get_pets", new
        {
            eggs = EggKind.All.Where(egg => Wallet.Has(egg.Id, 1)).Select(egg => egg.ToPayload(Wallet.Count(egg.Id))),
            hatching = hatching is not null,
            hatching_seconds = Now.SecondsUntil(Hero.HatchesAt),
            hatching_egg = hatching?.ToPayload(1, preview: true),
            pets = Hero.Pets.Select(pet => pet.ToPayload(Hero, Now)),
            main_pet_exist = MainPet is not null,
            main_pet = MainPet?.ToPayload(Hero, Now),
            pet_popup_exist = popup is not null,
            pet_popup = popup?.ToPayload(Hero, Now),
            pet_popup_page = page,
            inv_items = Stock(PetGoodKind.Equipment),
            inv_food = Stock(PetGoodKind.Food),
            inv_enchancers = Stock(PetGoodKind.Enhancer),
            inv_passes = Stock(PetGoodKind.Pass),
        });
    }

    static Pet? MainPetOf(Hero hero) => hero.Pets.Find(pet => pet.Id == hero.MainPetId);

    /// <summary>
    /// Lists only what the bag holds, in the order of PetGood.All.
    /// </summary>
    IEnumerable<object> Stock(PetGoodKind kind) =>
        PetGood.All.Where(good => good.Kind == kind && Wallet.Has(good.Id, 1))
            .Select(good => good.ToPayload(Wallet.Count(good.Id)));

    /// <summary>
    /// 12 points per level stay below the 40 + 20 per level that the next level needs, so no rise
    /// is left pending.
    /// </summary>
    Pet Raise(string species, string name, int level, int evolutions)
    {
        var pet = Adopt(Species.Get(species));
        (pet.Name, pet.Level, pet.Exp, pet.Evolutions) = (name, level, 12 * level, evolutions);
        return pet;
    }

    void UseItem(Request request)
    {
        var pet = Owned(request);
        var good = PetGood.Find(request.Text("item_id"));
        // An unknown id gives null, which the pattern refuses as well, so good can be used below.
        Require(good is { Kind: PetGoodKind.Food or PetGoodKind.Equipment }, "A pet cannot use this.", NotPossible);
        Require(Wallet.Take(good.Id, 1) == 1, $"You have no {good.Name} left.", NotEnough(good.Name));
        if (good.Kind == PetGoodKind.Food)
            Feed(pet, good);
        else
            Equip(pet, good);
        Send("use_pet_item_response", new { max_feeding = pet.Feeding(Now) == Pet.FullBelly });
        Show(request.CapitalizedFlag("popup") ? pet : null, ItemsPage);
    }

    void Feed(Pet pet, PetGood food)
    {
        // Feeding rounds up, so a pet with four hours and one minute left counts as full.
        Require(pet.Feeding(Now) < Pet.FullBelly, "Your pet is full. It digests one meal an hour.", AlreadyFull);
        pet.Eat(food, Now);
    }

    void Equip(Pet pet, PetGood gear)
    {
        if (pet.Gear.Remove(gear.Slot, out var worn))
        {
            Require(worn != gear.Id, "Your pet wears this already.", AlreadyDone);
            // The slot holds one id, so the old piece must return to the bag before the new one
            // replaces it.
            Wallet.Give(worn, 1);
        }
        pet.Gear[gear.Slot] = gear.Id;
        Popup("Equipped", $"Your pet now wears the {Wording.Precious(gear.Name)}.");
    }

    void SetMain(Request request)
    {
        // Owned refuses an id that is not in Hero.Pets, so the main pet is one of the hero's own.
        Hero.MainPetId = Owned(request).Id;
        Send("set_main_pet", new { status = true });
        Show();
    }

    void Sell(Request request)
    {
        var pet = Owned(request);
        Require(pet != MainPet, "You cannot sell your main pet. Choose another main pet first.", NotAllowed);
        // Any other type only asks for the price: the answer names the amount, and nothing is
        // sold.
        var confirmed = request.QuotedInt("type") == 1;
        Send("sell_pet_response", new { amount = pet.Worth, pet_deleted = confirmed, pet_id = pet.Id });
        if (!confirmed)
            return;
        Hero.Pets.Remove(pet);
        // Gear is not part of Worth, so it goes back to the hero along with the gold.
        Wallet.Give([new(Goods.Gold, pet.Worth), .. pet.Gear.Values.Select(gear => new Reward(gear))]);
        Show();
    }

    void Rename(Request request)
    {
        var pet = Owned(request);
        // Trimmed first, so a name of blanks alone counts as too short.
        var name = request.Text("name").Trim();
        var lengths = $"A pet's name has 1 to {LongestName} characters.";
        Require(name.Length > 0, lengths, NameTooShort);
        Require(name.Length <= LongestName, lengths, NameTooLong);
        Require(
            !name.Any(letter => char.IsControl(letter) || letter is '<' or '>'),
            "A pet cannot answer to that name.",
            NameNotAllowed);
        pet.Name = name;
        Show(pet, ManagePage);
    }
}
