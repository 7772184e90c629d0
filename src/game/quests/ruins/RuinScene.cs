/*
 * Draws the three phases of an exploration above a panel with a heading, a remark and a bar.
 * ShowWaiting and ShowProgress both go through ShowPhase, which sets heading, remark, bar and
 * chest together, and then through PlaceHero, which moves and shrinks the hero on the line from
 * camp to gate. The label timeText lies on the bar and is handed to the countdown by TasksManager.
 */
namespace Quelt;

/// <summary>
/// The hero before the ruins: he waits, makes his way to the gate as an exploration runs, and returns with a chest.
/// </summary>
public sealed class RuinScene : Column
{
    const float ScaleAtGate = 0.5f;
    static readonly Vector2 Camp = new(-250, 40), Gate = new(0, 262);

    public readonly Label timeText = Ui.Text("", TextStyles.Outlined with { Size = 44 });

    readonly HeroFigure hero = OwnLook.Figure().With(figure => figure.Pivot = new(0.5f, 0)).Sized(330, 400).At(Anchor.Bottom);
    readonly Node treasure = new Node(Motion.Sunburst(Palette.Gold, 560), new Image(TaskPictures.Treasure)).Hidden();
    readonly Label status = Ui.Text("", TextStyles.Heading with { Align = TextAlign.Center });
    readonly Label hint = Ui.Note();
    readonly Bar progress = new(Skins.GemFill, 64);

    public RuinScene()
    {
        Gap = Measures.Gap;
        AddRange([
            Ui.Illustration(TaskPictures.Ruins, treasure.Sized(320).At(Anchor.Bottom, 130, 30), hero).Grow(),
            Ui.Panel(status, new Node(hint, progress.Holding(timeText)).Tall(64))]);
        ShowPhase("", "");
    }

    public void ShowWaiting()
    {
        ShowPhase("The sunken temple", "Send your hero in. Few come back empty-handed.");
        PlaceHero(0);
    }

    /// <param name="share">How much of the exploration is behind him; 1 when he is back.</param>
    public void ShowProgress(float share)
    {
        // From 1 on the hero stands at the camp again beside the chest, so his way is 0 and not 1.
        // At 0.5 he is halfway, at (-125, 151) with a scale of 0.75.
        var back = share >= 1;
        if (back) ShowPhase("Your hero is back!", "See what the old halls had to give.", found: true);
        else ShowPhase("Exploring the ruins...", "", running: true);
        progress.FillAmount = share;
        PlaceHero(back ? 0 : share);
    }

    void ShowPhase(string heading, string remark, bool running = false, bool found = false)
    {
        // Must come before the assignment below, which makes the chest active: only a hidden chest
        // pops in, so repeated calls with a share of 1 don't start the animation again.
        if (found && !treasure.Active) treasure.PopIn();
        (status.Text, hint.Text, progress.Active, treasure.Active) = (heading, remark, running, found);
    }

    void PlaceHero(float way) =>
        (hero.Position, hero.Scale) = (Vector2.Lerp(Camp, Gate, way), new(float.Lerp(1, ScaleAtGate, way)));
}
