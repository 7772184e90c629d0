/*
 * Shows one stage of activePet at a time and sends donations and evolution requests for that pet.
 * SetPetStageTab is the centre: both getPetPopup and the arrows call it, and it passes the stage
 * on to the methods for requirements, bonuses and the evolution. Stages are addressed by their
 * index in the pet's array, which activeStage remembers for the arrows.
 */
using Quelt.Utils;

namespace Quelt;

public sealed partial class PetsManager
{
    const int GoldDonation = 1, ExpDonation = 2;
    const int PreviousStage = 0, NextStage = 1;

    /// <summary>
    /// An index into activePet.stages, not the stage number in the title. It changes only when a
    /// stage is found.
    /// </summary>
    int activeStage;

    public void toggleStageDonatePopup(bool status) => donatePopup.Active = status;

    public void StageDonateResponse() => toggleStageDonatePopup(false);

    static void StartPetEvolution(string petID) => Requests.Send("start_evolution_pet", $$"""{"pet_id": "{{petID}}"}""");

    static void FinishPetEvolution(string petID, bool skip) =>
        Requests.Send("evolution_pet", $$"""{"pet_id": "{{petID}}", "skip": "{{Payload.Capitalized(skip)}}"}""");

    void changeStageTab(int type) => SetPetStageTab(type == PreviousStage ? activeStage - 1 : activeStage + 1);

    void SetPetStageTab(int stage)
    {
        // An index outside the array gives null rather than an exception; the title then says so,
        // and the arrows and level are hidden.
        var shown = activePet.stages.ElementAtOrDefault(stage);
        stageTitle.Text = shown is null ? "No stages" : $"Stage {shown.stage}";
        stageLevel.Active = shown is not null;
        stageDown.Active = shown is not null && stage > 0;
        // With four stages, index 3 is the last and hides this arrow, while index 0 hides the
        // other.
        stageUp.Active = shown is not null && stage < activePet.stages.Length - 1;
        if (shown is null) return;

        activeStage = stage;
        stageLevel.Text = $"Level: {shown.level}";
        // The evolution panel belongs to the current stage alone. Browsing to another one during
        // an evolution shows its requirements instead.
        ShowEvolution(activePet.evolution && stage == activePet.current_stage);
        ShowRequirements(shown, reached: stage <= activePet.current_stage);
        stageBonusContainer.SetRows(PetBonusRows.Of(shown.bonuses));
        OfferEvolution(shown);
    }

    void ShowRequirements(PetStage stage, bool reached)
    {
        stageNotReached.Active = !reached;
        // An unlocked stage passes no action, so its bars do nothing when tapped. For other stages
        // the bar still attaches it only if the stage is reached and something is lacking.
        Action? donate = stage.unlocked ? null : () => toggleStageDonatePopup(true);
        goldDonation.Show(stage.donated_gold, stage.gold, reached, donate);
        expDonation.Show(stage.donated_exp, stage.exp, reached, donate);
        // With 120 of 500 given, 380 is shown; giving more than needed shows 0. The subtraction is
        // done in long, so it cannot overflow.
        goldLacking.Value.Text = $"{Math.Max(0, (long)stage.gold - stage.donated_gold)}";
        expLacking.Value.Text = $"{Math.Max(0, (long)stage.exp - stage.donated_exp)}";

        // A stage without required items may still carry one blank entry.
        var required = stage.req_item is [{ id.Length: > 0 }, ..] ? stage.req_item : [];
        requiredItems.SetRows(required.Select(item => new PetReqItem(item)));
    }

    void OfferEvolution(PetStage stage)
    {
        // Without a current stage the right side is null, which equals no level, so the button
        // stays hidden.
        var grownEnough = activePet.level == activePet.stages.ElementAtOrDefault(activePet.current_stage)?.level;
        var time = TimeSpan.FromSeconds(Math.Max(0, stage.time));
        startEvolutionButton.Active = stage.possible_evolution && !stage.unlocked && grownEnough;
        // 93,600 seconds read "01d 02h". Minutes are dropped, so 5,400 seconds read "00d 01h", and
        // a negative time counts as zero.
        startEvolutionButton.Caption.Text = $"Start the evolution ({time.Days:D2}d {time.Hours:D2}h)";
    }

    void ShowEvolution(bool running)
    {
        (stageContent.Active, evolutionPanel.Active) = (!running, running);
        // The countdown gets the seconds left until evolution_date at this moment, so reopening
        // the panel shows the right time.
        if (running) evolutionTime.ToggleCountdown(true, ServerDates.SecondsUntil(activePet.evolution_date));
    }

    void stageDonate(int type) => Requests.Send(
        "stage_donate", $$"""{"pet_id": "{{activePet.id}}", "value": "{{donationInput.Text}}", "type": "{{type}}"}""");
}
