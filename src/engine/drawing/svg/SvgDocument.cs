using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Quelt.Engine;

/// <summary>
/// A drawing in plain SVG: groups, shapes, gradients and clip paths, styled by attributes. Any other element is refused,
/// so that no picture silently loses a part.
/// </summary>
sealed class SvgDocument
{
    readonly SKPicture drawing;

    SvgDocument(XElement root)
    {
        ViewBox = SvgValues.Numbers(root.Text("viewBox")) is [var x, var y, var width, var height]
            ? new Rect(x, y, width, height)
            : throw new FormatException("It has no view box.");

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(ViewBox.Width, ViewBox.Height));
        canvas.Translate(-ViewBox.X, -ViewBox.Y);
        using var painter = new SvgPainter(root, canvas);
        painter.Draw(root, SvgStyle.Initial);
        drawing = recorder.EndRecording();
    }

    public Rect ViewBox { get; }

    public static SvgDocument Parse(string name, string text)
    {
        try
        {
            return new SvgDocument(XElement.Parse(text));
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw new InvalidDataException($"The picture {name} cannot be read. {error.Message}", error);
        }
    }

    public void Draw(SKCanvas canvas) => canvas.DrawPicture(drawing);
}
