/*
 * Builds three sheets: heroes with their moves, armed heroes with fallen hair, and part icons.
 * Moving figures go through After, which puts one on the current stage, starts its pose or move,
 * and ticks the stage to the wanted moment. Frozen then stops time and stacks the finished
 * sections. These functions therefore need a current stage when they are called.
 */
using static Quelt.Art.PartCategory;

namespace Quelt.Drive;

/// <summary>The character kit: random heroes, every move with every kind of weapon, and the icons of all parts.</summary>
sealed class HeroesGallery : Gallery
{
    /// <summary>
    /// Serves as both the number of frames and the number of columns, so that a strip stays one
    /// row.
    /// </summary>
    const int Frames = 8;

    public override IEnumerable<Exhibit> Exhibits =>
    [
        Sheet("art-heroes", 2400, null, () => Frozen(Crowd(), Portraits(), Moves())),
        Sheet("art-heroes-weapons", 2400, null, () => Frozen(Weapons(), FallenHair())),
        Sheet("art-heroes-parts", 2400, null, PartIcons),
    ];

    /// <summary>
    /// A fixed seed gives the same looks on each run. The sequence is lazy and shares one Random:
    /// going through it a second time would draw further looks, not repeat the first.
    /// </summary>
    static IEnumerable<Appearance> Looks(int count, int seed)
    {
        var random = new Random(seed);
        return Enumerable.Range(0, count).Select(_ => Wardrobe.RandomLook(random));
    }

    /// <summary>
    /// The sections are arguments, so the calls that build them come before time is stopped here.
    /// Stopping it earlier would put it ahead of the ticks in After.
    /// </summary>
    static Node Frozen(params Node[] sections)
    {
        Stage.Current.TimeScale = 0;
        return new Column(sections) { Gap = 24, Padding = 40 };
    }

    static Node Crowd() => new Grid(8, Looks(24, seed: 4).Select(look => Figure(look).Tall(340)));

    /// <summary>
    /// The default look and 13 random ones fill one row of 14.
    /// </summary>
    static Node Portraits() => new Grid(14, Looks(13, seed: 5).Prepend(Appearance.Default).Select(Portrait)) { Gap = 16 };

    static Node Portrait(Appearance look) =>
        new HeroPortrait { Appearance = look, Background = Skins.Medallion, Padding = 8, Aspect = 1 };

    static Node Moves() => new Column(
        Strip("Standing", 0.52f, figure => figure.Pose = HeroPose.Standing),
        Strip("Climbing", 0.015f, figure => figure.Pose = HeroPose.Climbing),
        Strip("Fallen", 0.07f, figure => figure.Pose = HeroPose.Fallen),
        Strip(HeroFigure.Slash, 0.07f, figure => figure.Play(HeroFigure.Slash)),
        Strip(HeroFigure.Hit, 0.08f, figure => figure.Play(HeroFigure.Hit)),
        Strip(HeroFigure.Victory, 0.1f, figure => figure.Play(HeroFigure.Victory)));

    /// <summary>
    /// Frames start at zero: with 0.07 seconds between them, the slash is seen at 0, 0.07, 0.14 and
    /// so on up to 0.49.
    /// </summary>
    static Node Strip(string title, float secondsBetween, Action<HeroFigure> begin) => new Column(
        new Label(title, TextStyles.Heading),
        new Grid(Frames, Enumerable.Range(0, Frames).Select(frame => After(frame * secondsBetween, Appearance.Default, begin))));

    /// <summary>
    /// Each look takes one part for every category in its set of hands, added one after the other,
    /// so the first one gets a weapon and a shield. Index 1 picks the second part, so these
    /// categories need at least two. The seven figures made per look fill one row of the grid.
    /// </summary>
    static Node Weapons()
    {
        PartCategory[][] hands =
            [[Melee1H, Shield], [Melee1H, MeleePaired], [Melee2H], [Bow], [Firearm1H, MeleePaired], [Firearm2H]];
        var armed = Looks(hands.Length, seed: 11)
            .Zip(hands, (look, held) => held.Aggregate(look, (taken, category) => taken.With(Wardrobe.PartsOf(category)[1])));
        return new Grid(7, armed.SelectMany(look => new[]
        {
            Figure(look).Tall(260),
            After(0.1f, look, figure => figure.Play(HeroFigure.Slash)),
            After(0.2f, look, figure => figure.Play(HeroFigure.Slash)),
            After(0.22f, look, figure => figure.Play(HeroFigure.Hit)),
            After(0.42f, look, figure => figure.Play(HeroFigure.Victory)),
            After(1, look, figure => figure.Pose = HeroPose.Climbing),
            After(1, look, figure => figure.Pose = HeroPose.Fallen),
        })) { Gap = 24 };
    }

    static Node FallenHair() => new Grid(7, Wardrobe.PartsOf(Hair)
        .Select(hair => After(1, Appearance.Default.With(hair), figure => figure.Pose = HeroPose.Fallen))) { Gap = 24 };

    static Node PartIcons() => new Grid(18, Wardrobe.Categories.SelectMany(Wardrobe.PartsOf)
        .Select(part => new Image(part.Icon) { Background = Skins.Raised, Padding = 8, Aspect = 1 })) { Gap = 8, Padding = 24 };

    static HeroFigure Figure(Appearance look) => new() { Appearance = look, Padding = 20 };

    /// <summary>A figure that has been on the stage for so long. Off it again, it keeps that moment.</summary>
    static Node After(float seconds, Appearance look, Action<HeroFigure> begin)
    {
        // The move begins before the tick, so that all of the given seconds go into it. Wrapping
        // the figure in a new node takes it off the stage, and later ticks for other figures no
        // longer age it.
        var figure = Stage.Current.Scene.Add(Figure(look).Tall(260));
        begin(figure);
        Stage.Current.Tick(seconds);
        return new Node(figure);
    }
}
