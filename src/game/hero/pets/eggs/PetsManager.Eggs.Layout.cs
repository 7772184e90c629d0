/*
 * Arranges the egg shelf, the hatching panel that takes its place, and the popup for a single egg.
 * The nodes are fields so that ShowEggs, ShowHatching and SetEggPopup can refill them, while each
 * Build method puts them together. Taps that depend on a certain egg are attached when that egg is
 * shown, not here.
 */
namespace Quelt;

public sealed partial class PetsManager
{
    public readonly Popup eggPopup = new();

    readonly Row eggShelf = Shelf();
    readonly Row eggsContainer = new() { Gap = 8 };
    readonly Node eggsScroll = new();
    readonly Label noEggs = Ui.Note("You have no eggs").Hidden();
    readonly Image hideEggsArrow = Ui.Icon(Marks.Up, 52);
    readonly Button hideEggsButton = new Button().Sized(Measures.Touch).Styled(Surface.Plain);

    readonly Row hatchingPanel = Shelf().Hidden();
    readonly Node hatchingPreview = new();
    readonly GameButton openEggButton = Ui.Primary("Open", Icons.Sparkles);
    readonly GameButton skipHatchingButton = Ui.Gem("Skip").Priced(Icons.Gem);
    /// <summary>
    /// It has no initializer, so the constructor must set it before BuildHatching reads its
    /// timeText.
    /// </summary>
    readonly EggHatchingTime hatchingTime;

    readonly Image eggPicture = Ui.Icon(null, 120);
    readonly Label eggOpeningTime = Ui.Value();
    /// <summary>
    /// Wraps the showcase and name so that both vanish together for an egg that lists no pets.
    /// </summary>
    readonly Column eggPreview = Ui.Column();
    readonly Label previewName = new("", TextStyles.Heading with { Align = TextAlign.Center });
    readonly PetShowcase previewShowcase = new();
    readonly Grid possiblePets = Ui.Grid(5);
    readonly GameButton startHatchingButton = Ui.Primary("", Icons.Hourglass);

    /// <summary>
    /// Static because field initializers call it, and those cannot use instance methods. Each call
    /// makes a new row, so the shelf and the hatching panel never share one.
    /// </summary>
    static Row Shelf() => new() { Background = Skins.Panel, Padding = (20, 14), Gap = Measures.Gap };

    Row BuildEggShelf()
    {
        // Opens the shelf and gives its button the first tap handler; without this call the button
        // would do nothing.
        HideEggsContainer(true);
        return eggShelf.Holding(
            Ui.Heading("Eggs"),
            new Node(eggsScroll.Holding(new ScrollView(eggsContainer) { Horizontal = true }), noEggs).Grow(),
            hideEggsButton.Holding(hideEggsArrow));
    }

    Row BuildHatching() => hatchingPanel.Holding(
        hatchingPreview,
        new Column(Ui.Heading("Hatching"), hatchingTime.timeText) { Justify = Justify.Center }.Grow(),
        openEggButton.Wide(380),
        skipHatchingButton.Wide(380));

    Popup BuildEggPopup() => eggPopup.Closable().Showing(
        Ui.CenteredRow(eggPicture, eggOpeningTime),
        eggPreview.Holding(previewShowcase, previewName),
        Ui.Note("It hatches one of these"),
        Ui.Scroll(possiblePets),
        startHatchingButton);
}
