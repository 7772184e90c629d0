/*
 * Takes a pet through one stage at a time: Donate fills its gold and experience counters, Start
 * checks level and counters, takes the enhancers and sets EvolvesAt, and Finish ends the wait and
 * counts the evolution. OpenStage guards the first two, so nothing can be donated or started while
 * EvolvesAt is set. PetStage supplies the demands, PetsFeature the pet, the wait and the screen.
 */
namespace Quelt.Server;

/// <summary>Donations towards a pet's next stage, and the evolution that unlocks it.</summary>
public sealed class EvolutionFeature(Realm realm) : Feature(realm)
{
    const int GoldDonation = 1, ExpDonation = 2;

    PetsFeature Pets => Get<PetsFeature>();

    public override void Register(Routes routes)
    {
        routes.On("stage_donate", Donate);
        routes.On("start_evolution_pet", Start);
        routes.On("evolution_pet", Finish);
    }

    static PetStage OpenStage(Pet pet)
    {
        Require(pet.EvolvesAt is null, "Your pet is evolving already.", StillBusy);
        return pet.NextStage ?? throw new Refusal("Your pet has reached its last stage.", NotPossible);
    }

    void Donate(Request request)
    {
        var pet = Pets.Owned(request);
        var (stage, type, offered) = (OpenStage(pet), request.QuotedInt("type"), request.TypedInt("value") ?? 0);
        // A missing value was read as 0 and is refused here.
        Require(offered > 0 && type is GoldDonation or ExpDonation, "Enter an amount to donate.", InvalidAmount);
        if (type == GoldDonation)
            pet.DonatedGold += Collect(Goods.Gold, offered, stage.Gold - pet.DonatedGold);
        else
            pet.DonatedExp += Collect(Goods.Exp, offered, stage.Exp - pet.DonatedExp);
        Send("stage_donate_response", new { success = true });
        Pets.Show(pet, PetsFeature.StagesPage);
    }

    /// <summary>Takes no more of an offer than the stage still lacks.</summary>
    int Collect(string good, int offered, int lacking)
    {
        Require(lacking > 0, $"This stage needs no more {good}.", AlreadyDone);
        // If the stage lacks 500 and 800 are offered, 500 are paid and counted.
        var amount = Math.Min(offered, lacking);
        Wallet.Pay(good, amount);
        return amount;
    }

    void Start(Request request)
    {
        var pet = Pets.Owned(request);
        var stage = OpenStage(pet);
        Require(pet.Level >= stage.Level, $"Your pet must reach level {stage.Level} first.", LevelTooLow);
        Require(
            pet.DonatedGold >= stage.Gold && pet.DonatedExp >= stage.Exp,
            "Donate all the gold and experience first.",
            NotYet);
        // Paid only once level and donations suffice.
        Wallet.Pay(stage.Enhancer.Id, stage.EnhancerCount);
        pet.EvolvesAt = Now + stage.Time;
        Pets.Show(pet, PetsFeature.StagesPage);
    }

    void Finish(Request request)
    {
        var pet = Pets.Owned(request);
        Require(pet.EvolvesAt is not null, "Your pet is not evolving.", NotPossible);
        Pets.EndWait(pet.EvolvesAt.Value, request, "The evolution has not finished yet.");
        (pet.EvolvesAt, pet.DonatedGold, pet.DonatedExp) = (null, 0, 0);
        pet.Evolutions++;
        // The evolution has raised the level limit, so experience saved up at the old one can now
        // become levels: level 10 with 240 turns into level 11 with 0.
        pet.Train(0);
        Pets.Show(pet);
    }
}
