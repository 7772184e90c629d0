using System.Text;
using static Quelt.Art.PartCategory;

namespace Quelt.Art;

/// <summary>Lays the layers of a look's parts over each other, painted, and writes them as one picture.</summary>
sealed class Sketch(Appearance look)
{
    public const int SheetSize = 600;

    static readonly Dictionary<Expression, PartDrawing> Grimaces = Enum.GetValues<Expression>()
        .Where(expression => expression != Expression.Calm)
        .ToDictionary(expression => expression, expression => new PartDrawing("expressions", expression.ToString()));

    readonly StringBuilder body = new();
    readonly Dictionary<PartDrawing, Color?> used = [];

    public bool IsEmpty => used.Count == 0;

    public Sketch Leg() => Add("leg", Body, Belt, Boots);

    public Sketch Torso() => Add("torso", Body, Vest, Belt);

    public Sketch Arm() => Add("arm", Body, Pauldrons);

    public Sketch Forearm() => Add("forearm", Body, Gloves);

    public Sketch BackOfHead() => UnderHelmet("hair-back").Add("head-back", Ears, Helmet);

    public Sketch WholeHead(Expression expression) => Add("head", Head).Add("beard", Beard)
        .Feature("mouth", Mouth, expression).Add("whiskers", Beard).Feature("eyes", Eyes, expression).Add("brows", Eyebrows)
        .Add("mask", Mask).Add("glasses", Glasses).UnderHelmet("hair").Add("ear", Ears).Add("earring", Earrings)
        .Add("helmet", Helmet);

    /// <summary>The body from the hips up, with the arms hanging down.</summary>
    public Sketch Trunk() => Group("transform='translate(92) rotate(-14 254 356)'", far => far.Forearm().Arm())
        .Torso()
        .Group("transform='rotate(14 254 356)'", near => near.Forearm().Arm());

    public Sketch Legs() => Group("transform='translate(52)'", far => far.Leg()).Leg();

    public Sketch Add(string layer, params ReadOnlySpan<PartCategory> categories)
    {
        foreach (var category in categories)
        {
            if (PartIn(category) is not { } part) continue;

            // The five pieces of an armour share a file, where their layers bear the piece's name.
            var markup = part.Drawing.Layer(layer) ?? part.Drawing.Layer($"{category}-{layer}".ToLowerInvariant());
            Append(part.Drawing, markup, part.Dye is { } dye ? look[dye] : null);
        }

        return this;
    }

    /// <summary>Draws inside a group with the given attributes, such as a transform.</summary>
    public Sketch Group(string attributes, Func<Sketch, Sketch> draw)
    {
        body.Append($"<g {attributes}>");
        draw(this);
        return Shape("</g>");
    }

    public Sketch Shape(string markup)
    {
        body.Append(markup);
        return this;
    }

    public string ToSvg() => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {SheetSize} {SheetSize}">
        <defs>{string.Concat(used.Select(entry => entry.Key.Definitions(entry.Value)))}</defs>
        <g stroke="#140D1C" stroke-width="6" stroke-linejoin="round" stroke-linecap="round">{body}</g>
        </svg>
        """;

    // Everything else hangs on the body and the head, so plain ones stand in when those slots are empty.
    HeroPart? PartIn(PartCategory category) => look[category] ?? (category is Body or Head ? Appearance.Default[category] : null);

    Sketch UnderHelmet(string layer)
    {
        if (look[Helmet]?.Drawing is not { HairRoom: { } room } helmet) return Add(layer, Hair);
        Append(helmet, "", look[Dye.Helmet]);
        return Group($"clip-path='url(#{room})'", sketch => sketch.Add(layer, Hair));
    }

    Sketch Feature(string layer, PartCategory category, Expression expression)
    {
        if (look[category] == null || !Grimaces.TryGetValue(expression, out var grimace)) return Add(layer, category);
        return grimace.Layer(layer) is { } markup ? Append(grimace, markup, null) : Add(layer, category);
    }

    Sketch Append(PartDrawing drawing, string? markup, Color? paint)
    {
        if (markup == null) return this;
        used[drawing] = paint;
        return Shape(markup);
    }
}
