/*
 * Checks what the engine puts on a canvas, pixel by pixel. Most tests build a small tree of nodes,
 * draw it into a Skia surface in memory and compare colors, either with fixed values or with a
 * second drawing of the same tree. Draw handles trees that are not on the stage, while the tests
 * of lagging and cached pictures put their node on the stage and call its own Draw. The SVG tests
 * skip the stage and read the bytes that a Picture renders.
 */
using Quelt.Art;
using Quelt.Engine;
using SkiaSharp;

namespace Quelt.Tests;

public sealed class DrawingTests : IDisposable
{
    const int Side = 200;

    readonly TestStage bench = new();

    public void Dispose() => bench.Dispose();

    // The engine composes BGRA pixels by itself and leaves every other canvas, such as a graphics card's, to Skia.
    [Theory]
    [InlineData(0, 1, 1, 1, 0)]
    [InlineData(0, 1, 1, 0.5f, 40)]
    [InlineData(33, 1, 1, 1, 0)]
    [InlineData(-120, -1.3f, 0.6f, 0.7f, 40)]
    [InlineData(90, 1, 1, 1, 500)]
    public void The_processor_and_Skia_draw_the_same(float rotation, float scaleX, float scaleY, float opacity, float corner)
    {
        // The opacity also serves as the green part of the tint, so the cases vary the color along
        // with the transparency.
        var gem = new Image(Icons.Gem) { Color = new(1, opacity, 0.8f), Rotation = rotation, Scale = new(scaleX, scaleY) };
        var sliver = new Image(Skins.GoldLine).Sized(5, 90).At(Anchor.Left, 9);
        var window = new Node(
            gem.Sized(190).At(Anchor.Center, 31, -17), sliver, new Image(Skins.Shade).Tall(60).At(Anchor.TopEdge))
        {
            Clips = true, ClipCorner = corner, Opacity = opacity, Margin = 20,
        };
        var sheet = new Node(window) { Background = Skins.Paper };

        // The pixel format alone decides who composes the sheet. The pixels come back as SKColor
        // values, so the byte order of the two formats does not disturb the comparison.
        var differences = Draw(sheet, SKColorType.Bgra8888).Zip(Draw(sheet, SKColorType.Rgba8888), Difference).ToList();

        // Small deviations are allowed, as along slanted or rounded edges: 0.6 of 255 on average,
        // and at most 20 of the 40,000 pixels may be off by more than 40.
        Assert.InRange(differences.Average(), 0, 0.6);
        Assert.InRange(differences.Count(difference => difference > 40), 0, 20);
    }

    [Fact]
    public void A_wide_skin_that_is_drawn_from_its_ends_looks_like_one_drawn_whole()
    {
        Node Sheet(bool smooth) => new(new Image(Surface.Primary[Surface.Look.Normal]) { Smooth = smooth }.Sized(180, 60));

        var differences = Draw(Sheet(false), SKColorType.Bgra8888).Zip(Draw(Sheet(true), SKColorType.Bgra8888), Difference);

        // The maximum is tested and not the average, so a seam one pixel wide is enough to fail.
        Assert.InRange(differences.Max(), 0, 8);
    }

    [Fact]
    public void A_node_that_brings_a_new_picture_at_every_drawing_leaves_no_hole_in_the_frame()
    {
        var pixels = Draw(new Node(new Fickle(), new Image(new Skin(Color.White)).Sized(20)), SKColorType.Bgra8888);

        // Pixel 0 is the top left corner, where only the red node draws. Index 200 * 100 + 100 =
        // 20,100 is row 100, column 100, inside the white square. A hole would show the black that
        // Draw clears with.
        Assert.Equal((SKColors.Red, SKColors.White), (pixels[0], pixels[Side * Side / 2 + Side / 2]));
    }

    [Fact]
    public void A_picture_that_may_lag_holds_up_no_frame_until_it_may_no_longer()
    {
        using var gate = new ManualResetEventSlim();
        using var surface = SKSurface.Create(new SKImageInfo(54, 96, SKColorType.Bgra8888));
        // Making this picture blocks until the gate opens. If that takes over 30 seconds it turns
        // out white, so the test fails on the color and does not hang.
        var slow = Picture.Square("slow", () => new Skin(gate.Wait(TimeSpan.FromSeconds(30)) ? new(1, 0, 0) : Color.White));
        var image = new Image(slow) { PicturesMayLag = true };
        bench.Show(new Node(image) { Background = new Skin(new Color(0, 0, 1)) });
        bench.Stage.Viewport = new(54, 96);

        // The blue background shows through because the picture is not ready, and the stage must
        // ask for another drawing to catch up.
        Assert.Equal((SKColors.Blue, true), DrawnCenter());
        // The gate opens before lagging is forbidden, because the next drawing has to wait for the
        // picture.
        gate.Set();
        image.PicturesMayLag = false;
        Assert.Equal((SKColors.Red, false), DrawnCenter());

        (SKColor, bool DrawsAgain) DrawnCenter()
        {
            bench.Stage.Draw(surface.Canvas);
            using var pixels = surface.PeekPixels();
            return (pixels.GetPixelColor(27, 48), bench.Stage.NeedsRedraw);
        }
    }

    [Fact]
    public void Pictures_that_are_no_longer_seen_do_not_fill_the_memory()
    {
        var image = bench.Show(new Image());
        bench.Stage.Viewport = new(540, 960);
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        for (var shade = 0; shade < 60; shade++)
        {
            image.Picture = new Skin(Color.FromBytes(shade, 0, 0)) { Sideways = true };
            bench.Stage.Draw(surface.Canvas);
        }

        // The bounds are 2 MiB and 18 MiB. Sixty pictures the size of the viewport, at 540 * 960 *
        // 4 bytes each, would come to about 124 million bytes if none were dropped. The lower
        // bound shows that pictures are cached at all.
        Assert.InRange(bench.Stage.CachedPixelBytes, 2 << 20, 18 << 20);
    }

    /// <summary>
    /// The expected values are written as ARGB and hold for the pixel in column 1, row 1. In the
    /// gradient case its center lies at x = 1.5 in a box from 1 to 3, a quarter of the way, so red
    /// is 0x80 / 4 = 0x20. In the stroke case the line around y = 1.5 is 2 wide and covers 0.5 to
    /// 2.5, so the pixel is all stroke, in blue at half opacity.
    /// </summary>
    [Theory]
    [InlineData("<rect width='4' height='4' fill='#F00'/>", 0xFFFF0000)]
    [InlineData("<g fill='#00F' transform='translate(4) rotate(90)'><rect width='4' height='4' opacity='.5'/></g>", 0x800000FF)]
    [InlineData("<g opacity='.5'><circle cx='2' cy='2' r='9'/><path d='M0 0H4V4H0Z' fill='#0F0'/></g>", 0x8000FF00)]
    [InlineData("<path d='M0 1.5H4V4H0Z' fill='#F00' stroke='#00F' stroke-width='2' opacity='.5'/>", 0x800000FF)]
    [InlineData("<path d='M0 0H4V4H0ZM1 1H3V3H1Z' fill-rule='evenodd'/>", 0u)]
    [InlineData("<clipPath id='c'><rect x='2' width='2' height='4'/></clipPath><circle r='9' clip-path='url(#c)'/>", 0u)]
    [InlineData("<defs><polygon id='p' points='8,0 12,0 12,4 8,4'/></defs><use href='#p' x='-8' fill='#FFF'/>", 0xFFFFFFFF)]
    [InlineData("""
        <linearGradient id='g'><stop stop-color='#000'/><stop offset='1' stop-color='#800000'/></linearGradient>
        <rect x='1' width='2' height='4' fill='url(#g)'/>
        """, 0xFF200000)]
    public void Plain_svg_is_drawn_as_it_is_written(string body, uint expected)
    {
        // At four bytes a pixel and four pixels a row, bytes 20 to 23 are pixel 5, which is row 1,
        // column 1.
        var pixel = Svg(body).ToRgba(4, 4)[20..24];

        Assert.InRange(Difference(new SKColor(pixel[0], pixel[1], pixel[2], pixel[3]), expected), 0, 1);
    }

    /// <summary>
    /// Something unsupported, unresolved or malformed must throw and not be left out silently. The
    /// message has to contain the name that Svg passes in, so that the faulty picture can be found.
    /// </summary>
    [Theory]
    [InlineData("<text>Hello</text>")]
    [InlineData("<circle r='2' fill='url(#lost)'/>")]
    [InlineData("<circle r='2px'/>")]
    [InlineData("<circle r='2'>")]
    public void A_picture_that_would_lose_a_part_is_refused_by_name(string body) =>
        Assert.Contains("sample", Assert.Throws<InvalidDataException>(() => Svg(body).ToRgba(4, 4)).Message);

    [Fact]
    public void Every_picture_of_the_game_can_be_read_and_shows_something()
    {
        var art = typeof(Icons).Assembly;
        Assert.All(art.GetManifestResourceNames().Where(name => name.EndsWith(".svg", StringComparison.Ordinal)), name =>
        {
            using var file = new StreamReader(art.GetManifestResourceStream(name)!);
            // One byte above zero is enough; a picture that renders fully transparent fails.
            Assert.Contains(Picture.FromSvg(name, file.ReadToEnd()).ToRgba(96, 96), channel => channel > 0);
        });
    }

    static Picture Svg(string body) => Picture.FromSvg("sample", $"<svg viewBox='0 0 4 4'>{body}</svg>");

    /// <summary>
    /// Compares the four channels byte by byte and returns the largest gap, so 0xFF200000 against
    /// 0xFF230001 gives 3.
    /// </summary>
    static int Difference(SKColor one, SKColor other) =>
        BitConverter.GetBytes((uint)one).Zip(BitConverter.GetBytes((uint)other), (a, b) => Math.Abs(a - b)).Max();

    SKColor[] Draw(Node sheet, SKColorType format)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side, format));
        // The sheet is not part of the stage's scene, so it has to be laid out by hand before it
        // is drawn.
        sheet.Arrange(new Rect(0, 0, Side, Side));
        bench.Stage.Draw(sheet, surface.Canvas, 1, SKColors.Black);
        Assert.Empty(bench.Stage.Errors);
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }

    /// <summary>
    /// Hands over a new Skin at each drawing, so a picture prepared for an earlier one does not
    /// match.
    /// </summary>
    sealed class Fickle : Node
    {
        protected override void Draw(Painter painter) => painter.Draw(new Skin(new Color(1, 0, 0)), LocalBounds);
    }
}
