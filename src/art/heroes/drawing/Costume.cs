/*
 * Cuts one look into cutouts that HeroFigure moves separately, each sketched on its own. All are
 * made on construction but for the faces other than the calm one, which HeadWith cuts on demand. A
 * part may be null, and the figure's pen skips it.
 */
using static Quelt.Art.PartCategory;

namespace Quelt.Art;

/// <summary>A look as the few pictures that move against each other. Both arms share theirs, and so do the legs.</summary>
sealed class Costume(Appearance look, CutoutCache cache)
{
    readonly Dictionary<Expression, Cutout?> faces = new()
    {
        [Expression.Calm] = cache.Cut(new Sketch(look).WholeHead(Expression.Calm)),
    };

    public Cutout? Cloak { get; } = cache.Cut(new Sketch(look).Add("cape", Cape));

    public Cutout? Burden { get; } = cache.Cut(new Sketch(look).Add("back", Back));

    public Cutout? BackOfHead { get; } = cache.Cut(new Sketch(look).BackOfHead());

    public Cutout? Leg { get; } = cache.Cut(new Sketch(look).Leg());

    public Cutout? Torso { get; } = cache.Cut(new Sketch(look).Torso());

    public Cutout? Arm { get; } = cache.Cut(new Sketch(look).Arm());

    public Cutout? Forearm { get; } = cache.Cut(new Sketch(look).Forearm());

    public Cutout? Weapon { get; } = cache.Cut(new Sketch(look).Add("held", Melee1H, Melee2H, Bow, Firearm1H, Firearm2H));

    public Cutout? SecondWeapon { get; } = cache.Cut(new Sketch(look).Add("held", MeleePaired));

    public Cutout? Guard { get; } = cache.Cut(new Sketch(look).Add("held", Shield));

    /// <summary>
    /// The first call for an expression pays for the cutting, in the midst of drawing; later ones
    /// find it in the dictionary, where a null counts as found too.
    /// </summary>
    public Cutout? HeadWith(Expression expression)
    {
        if (faces.TryGetValue(expression, out var head)) return head;
        return faces[expression] = cache.Cut(new Sketch(look).WholeHead(expression));
    }
}
