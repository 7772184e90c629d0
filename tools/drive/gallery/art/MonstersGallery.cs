/*
 * Builds a sheet of monsters, bosses and moves, and one of pets. Cards and Card show creatures
 * with icon and key, while Moves lays out animation frames for one creature of each body plan.
 * After ticks fresh figures on the current stage to their moments, and Frozen stops time once the
 * sections are built.
 */
namespace Quelt.Drive;

/// <summary>The monster kit: every creature with its portrait and key, and each body plan's animations frame by frame.</summary>
sealed class MonstersGallery : Gallery
{
    /// <summary>
    /// Keys for Bestiary.Find, in the order of the rows in Moves.
    /// </summary>
    static readonly string[] OneOfEachPlan = ["wolf", "crow", "dragon", "scorpion", "spider", "snake", "orc", "bat"];

    public override IEnumerable<Exhibit> Exhibits =>
    [
        Sheet("art-monsters", 2400, null, () =>
            Frozen(Cards(Bestiary.Monsters, 8, 260), Cards(Bestiary.Bosses, 3, 600), Moves())),
        Sheet("art-pets", 2400, null, () => Frozen(Cards(Bestiary.Pets, 7, 270))),
    ];

    /// <summary>
    /// Time stops after the arguments have been evaluated, and so after the calls that build the
    /// moves.
    /// </summary>
    static Node Frozen(params Node[] sections)
    {
        Stage.Current.TimeScale = 0;
        return new Column(sections) { Gap = 40, Padding = 40 };
    }

    static Node Cards(IEnumerable<Creature> creatures, int columns, float height) =>
        new Grid(columns, creatures.Select(creature => Card(creature, height))) { Gap = 16 };

    static Node Card(Creature creature, float height) => new Column(
        new MonsterFigure(creature).Tall(height),
        new Image(creature.Icon).Tall(100),
        new Label(creature.Key, TextStyles.Body with { Size = 28, MinSize = 22, Wrap = false, Align = TextAlign.Center }))
    {
        Background = Skins.Raised,
        Gap = 14,
        Padding = 14,
    };

    static Node Moves() => new Column(
        new Label("Idle (2), attack (3), hit (1), death (4)", TextStyles.Heading),
        new Grid(10, OneOfEachPlan.Select(Bestiary.Find).SelectMany(Frames)) { Background = Skins.Raised, Padding = 40 });

    /// <summary>
    /// Two, three, one and four frames make ten, which fills one row in Moves. A frame added here
    /// needs the grid's columns and the counts in the heading changed as well.
    /// </summary>
    static IEnumerable<Node> Frames(Creature creature) =>
    [
        .. After(creature, _ => { }, 0, 1.2f),
        .. After(creature, figure => figure.Attack(), 0.2f, MonsterFigure.BlowSeconds, 0.48f),
        .. After(creature, figure => figure.Hit(), 0.07f),
        .. After(creature, figure => figure.Die(), 0.22f, 0.42f, 0.5f, MonsterFigure.DeathSeconds),
    ];

    /// <summary>Figures that have been on the stage for so long. Off it again, each keeps its moment.</summary>
    static IEnumerable<Node> After(Creature creature, Action<MonsterFigure> begin, params float[] moments)
    {
        // Each moment gets a new figure that starts from the beginning, so the times do not add
        // up: after 0.22, the next death frame is at 0.42 and not at 0.64.
        foreach (var seconds in moments)
        {
            var figure = Stage.Current.Scene.Add(new MonsterFigure(creature) { Padding = 16, Height = 190 }.With(begin));
            Stage.Current.Tick(seconds);
            yield return new Node(figure);
        }
    }
}
