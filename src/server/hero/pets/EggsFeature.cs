/*
 * Runs the one nest a hero has: StartHatching moves an egg from the wallet into Hero.HatchingEggId
 * with its end time in HatchesAt, and Open turns it into a pet. Both rely on PetsFeature, which
 * settles the wait, adopts the pet and sends the screen. Grant turns egg rewards into wallet goods
 * and returns null for other goods.
 */
namespace Quelt.Server;

/// <summary>Eggs: winning them, and hatching one at a time.</summary>
public sealed class EggsFeature(Realm realm) : Feature(realm)
{
    PetsFeature Pets => Get<PetsFeature>();

    public override void Register(Routes routes)
    {
        routes.On("start_hatching_egg", StartHatching);
        routes.On("open_egg", Open);
    }

    public override void SetUpNewHero() => Wallet.Give(EggKind.All[0].Id, 1);

    public override void SetUpVeteran() => Wallet.Give(EggKind.All.Select((egg, rank) => new Reward(egg.Id, rank < 3 ? 2 : 1)));

    /// <summary>An egg is chosen by its name, else by a grade from 1 to 5.</summary>
    public override string? Grant(Reward reward)
    {
        if (reward.Good != Goods.Egg)
            return null;
        // A grade outside the list is clamped: 0 gives the first kind, one too high the last.
        var kind = EggKind.All.FirstOrDefault(egg => reward.Name == egg.Name)
            ?? EggKind.All[Math.Clamp(reward.Grade, 1, EggKind.All.Count) - 1];
        Wallet.Give(kind.Id, reward.Count);
        return $"{Wording.Number(reward.Count)} {kind.Name}{(reward.Count == 1 ? "" : "s")}";
    }

    void StartHatching(Request request)
    {
        var egg = EggKind.Find(request.Text("egg_id"));
        Require(Hero.HatchingEggId.Length == 0, "Another egg is hatching.", StillBusy);
        // The nest is checked first, so a refusal there costs no egg; an unknown id stops before
        // Take.
        Require(egg is not null && Wallet.Take(egg.Id, 1) == 1, "You don't have this egg.", NotOwned);
        (Hero.HatchingEggId, Hero.HatchesAt) = (egg.Id, Now + egg.HatchingTime);
        Pets.Show();
    }

    void Open(Request request)
    {
        var egg = EggKind.Find(Hero.HatchingEggId);
        Require(egg is not null && egg.Id == request.Text("egg_id"), "This egg is not hatching.", NotPossible);
        // Ends the wait before the nest is emptied, so a refusal leaves the egg in it.
        Pets.EndWait(Hero.HatchesAt, request, "The egg has not hatched yet.");
        Hero.HatchingEggId = "";
        var pet = Pets.Adopt(egg.Roll(Random));
        Send("open_egg_response", new { success = true });

        // The first answer puts the newcomer on the list, the second presents it.
        Pets.Show();
        Pets.Show(pet);
    }
}
