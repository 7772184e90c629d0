namespace Quelt;

/// <summary>The picture that leads a list, with a few words on its dark left half.</summary>
public static class ListBanner
{
    const float Height = 280, TextWidth = 560;

    public static Node Build(Picture picture, string heading, string remark, params IEnumerable<Node> more) => Ui.Illustration(
        picture,
        Scrim.Build(),
        new Column([
            Ui.Text(heading, TextStyles.Heading with { Size = 52, Outline = 4 }),
            Ui.Text(remark, TextStyles.Body with { Size = 32, Outline = 2.5f, MaxLines = 2 }),
            .. more])
        {
            Gap = 10, Justify = Justify.Center, Width = TextWidth, Padding = new(Left: 36), Anchor = Anchor.LeftEdge,
        }).Tall(Height);
}
