/*
 * Draws a part's icon in three steps: Arrange chooses the layers and what they hang on,
 * Cutout.From trims the sheet to what is drawn, and Draw widens that to a square. Sketch paints in
 * the order of the calls, so a later layer covers an earlier one. The two static looks are shared
 * by the icons and never change, since With returns a new look.
 */
using static Quelt.Art.PartCategory;

namespace Quelt.Art;

/// <summary>Makes the square icon of a part: the part itself, on a dummy where it would mean little alone.</summary>
static class PartIcon
{
    const string Complexion = "<rect x='252' y='190' width='156' height='156' rx='52' fill='#FBCDA2'/>";
    const string CloseUp = "<rect x='290' y='272' width='88' height='88' rx='30' fill='#FBCDA2' stroke-width='4'/>";

    /// <summary>
    /// The eyes are needed even where they are closed: Sketch puts an expression's eyes only in
    /// place of worn ones. Head and body can stay empty, as plain ones stand in for them.
    /// </summary>
    static readonly Appearance Face = Appearance.Bare.With(Wardrobe.PartsOf(Ears)[0]).With(Wardrobe.PartsOf(Eyes)[0]);
    static readonly Appearance Dummy = Face.Painted(Dye.Skin, Color.FromRgb(0xB3A8C8));

    public static Picture Draw(HeroPart part)
    {
        var svg = Arrange(part).ToSvg();
        var cutout = Cutout.From(part.Id, svg) ?? throw new InvalidDataException($"{part} shows nothing.");
        var size = cutout.Bounds.Size;
        // The cutout's own corner is now the origin, so half its size is its middle. The longer
        // side serves for both: 200 by 120 becomes 200 by 200, with 40 empty above and below.
        return cutout.Picture.Cut(Rect.Around(size / 2, new Vector2(Math.Max(size.X, size.Y))));
    }

    static Sketch Arrange(HeroPart part)
    {
        var alone = new Sketch(Appearance.Bare.With(part));
        var worn = new Sketch(Dummy.With(part));
        return part.Category switch
        {
            Head => new Sketch(Face.With(part)).WholeHead(Expression.Calm),
            Hair or Beard or Helmet or Glasses or Mask => worn.BackOfHead().WholeHead(Expression.Blink),
            Ears => new Sketch(Face.With(part)).BackOfHead().WholeHead(Expression.Blink),
            Earrings => worn.Add("ear", Ears).Add("earring", Earrings),
            Eyebrows => worn.Shape(Complexion).Add("eyes", Eyes).Add("brows", Eyebrows),
            Eyes => alone.Shape(Complexion).Add("eyes", Eyes),
            Mouth => alone.Shape(CloseUp).Add("mouth", Mouth),
            Body => alone.Legs().Trunk(),
            Armor => worn.Legs().Trunk(),
            Vest or Pauldrons => worn.Trunk(),
            Gloves => worn.Group("transform='rotate(-135 254 420)'", raised => raised.Forearm()),
            Belt => worn.Legs().Add("torso", Belt),
            Boots => alone.Group("transform='translate(52)'", far => far.Add("leg", Boots)).Add("leg", Boots),
            Cape => alone.Add("cape", Cape),
            Back => alone.Add("back", Back),
            Shield => alone.Add("held", Shield),
            Firearm1H or Firearm2H => alone.Group("transform='rotate(-30 300 400)'", held => held.Add("held", part.Category)),
            _ => alone.Group("transform='rotate(45 300 400)'", held => held.Add("held", part.Category)),
        };
    }
}
