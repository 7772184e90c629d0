using Quelt.Engine;
using SkiaSharp;

namespace Quelt.Tests;

/// <summary>A stage drawn at one pixel a unit, for tests that look at where text has put its ink.</summary>
sealed class TextBench : IDisposable
{
    public const int Left = 40;
    public const int Top = 40;

    readonly TestStage stage = new();
    readonly SKBitmap bitmap = new(600, 400);
    readonly SKCanvas canvas;

    public TextBench() => canvas = new SKCanvas(bitmap);

    public Stage Stage => stage.Stage;

    /// <summary>Shows a node with its corner at (<see cref="Left"/>, <see cref="Top"/>).</summary>
    public T Show<T>(T node, float? width = null, float? height = null) where T : Node
    {
        (node.Width, node.Height, node.Anchor, node.Margin) = (width, height, Anchor.TopLeft, new Insets(Left, Top));
        return stage.Show(node);
    }

    public void Draw() => Stage.Draw(canvas);

    /// <summary>Draws a frame and gives the pixels that are not background, measured from the shown node's corner.</summary>
    public List<(int X, int Y, SKColor Color)> Ink()
    {
        Draw();
        return [.. bitmap.Pixels.Index()
            .Where(pixel => pixel.Item.Red + pixel.Item.Green + pixel.Item.Blue > 60)
            .Select(pixel => (pixel.Index % bitmap.Width - Left, pixel.Index / bitmap.Width - Top, pixel.Item))];
    }

    public void Dispose()
    {
        stage.Dispose();
        canvas.Dispose();
        bitmap.Dispose();
        Assert.Empty(Stage.Errors);
    }
}
