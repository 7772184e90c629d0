/*
 * Drives eggs from shelf to hatching. ShowEggs takes a GetPets response and shows either the shelf
 * or the hatching panel. A tap on an egg opens SetEggPopup, from which StartHatchingEgg sends the
 * request, and a tap on a possible pet goes to SetPetPreview. ShowHatching records the end time in
 * hatchesAt, from which ResumeHatching restarts the countdown.
 */
using Quelt.ServerMethods;
using Quelt.Utils;

namespace Quelt;

public sealed partial class PetsManager
{
    /// <summary>
    /// A moment in time rather than a remainder, so it stays right while no countdown runs. It has
    /// meaning only once ShowHatching has run.
    /// </summary>
    DateTimeOffset hatchesAt;

    public void SetEggPopup(Egg item)
    {
        (eggPopup.Active, eggPopup.Title.Text) = (true, item.name);
        eggPicture.Picture = GetSprite(item.sprite);
        eggOpeningTime.Text = $"Opening time: {TimeText.HoursAndMinutes(item.hours)}";
        startHatchingButton.Caption.Text = $"Open ({item.quantity})";
        // Opening is offered only for an egg that is owned and not a mere preview; a quantity of 0
        // rules it out.
        startHatchingButton.Offers(() => StartHatchingEgg(item), when: item.quantity > 0 && !item.preview);
        eggPreview.Active = item.pets.Length > 0;
        // The first pet is previewed at once, so the showcase does not keep a pet from the egg
        // opened before.
        if (item.pets is [var first, ..]) SetPetPreview(first);
        possiblePets.SetRows(item.pets.Select(pet => new EggContentItem(pet)));
    }

    public void ToggleEggPopup(bool status) => eggPopup.Active = status;

    public void SetPetPreview(EggContent pet)
    {
        previewName.Text = pet.name;
        previewShowcase.Show(pet.prefab, pet.rarity);
        previewShowcase.level.Text = $"Max level: {pet.max_level}";
        previewShowcase.powers.Show(pet.atk, pet.def, pet.hp);
    }

    static void OpenEgg(Egg item, bool skip) =>
        Requests.Send("open_egg", $$"""{"egg_id": "{{item.id}}", "skip": "{{Payload.Capitalized(skip)}}"}""");

    void StartHatchingEgg(Egg item)
    {
        Requests.Send("start_hatching_egg", $$"""{"egg_id": "{{item.id}}"}""");
        ToggleEggPopup(false);
    }

    /// <summary>
    /// Shows the shelf's eggs when true, despite its name. The next tap on the shelf's button does the opposite.
    /// </summary>
    void HideEggsContainer(bool status)
    {
        (eggsScroll.Active, hideEggsArrow.Picture) = (status, status ? Marks.Up : Marks.Down);
        // Each call attaches the opposite value: after true the next tap passes false, and that
        // call attaches true again.
        hideEggsButton.Does(() => HideEggsContainer(!status));
    }

    void ShowEggs(GetPets info)
    {
        (eggShelf.Active, hatchingPanel.Active) = (!info.hatching, info.hatching);
        eggsContainer.SetRows(info.eggs.Where(egg => egg.quantity > 0).Select(egg => new EggItem(egg, preview: false)));
        // Counted after SetRows, so a list whose eggs all have quantity 0 also brings up the note.
        noEggs.Active = eggsContainer.Children.Count == 0;
        if (info.hatching) ShowHatching(info.hatching_egg, info.hatching_seconds);
    }

    void ShowHatching(Egg egg, int seconds)
    {
        // Uses the same clock as ResumeHatching, as the two readings are subtracted from each
        // other.
        hatchesAt = Stage.Clock.GetUtcNow().AddSeconds(seconds);
        hatchingTime.ToggleCountdown(true, seconds);
        hatchingPreview.SetChildren(new EggItem(egg, preview: true));
        // Attached anew on each response, so that the request names the egg now in the nest.
        openEggButton.Does(() => OpenEgg(egg, skip: false));
        skipHatchingButton.Does(() => Menu.Confirm(
            "Skip", "Do you want to use gems to hatch your pet immediately?", () => OpenEgg(egg, skip: true)));
    }

    /// <summary>
    /// A countdown ends when it is hidden, so a visit to the inventory page would leave the egg's standing still.
    /// </summary>
    void ResumeHatching()
    {
        // With the panel out of sight there is no countdown to show, and hatchesAt may be unset or
        // belong to an earlier egg.
        if (!hatchingPanel.ActiveInHierarchy) return;
        // Told 90 seconds and resumed 30.4 later, 59.6 remain and are rounded up to 60, so the
        // countdown does not reach zero early. Once the time has passed, the result is held at 0.
        hatchingTime.ToggleCountdown(true, (int)Math.Max(0, Math.Ceiling((hatchesAt - Stage.Clock.GetUtcNow()).TotalSeconds)));
    }
}
