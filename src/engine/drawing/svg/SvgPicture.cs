using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Quelt.Engine;

/// <summary>
/// A drawing in plain SVG: groups, shapes, gradients and clip paths, styled by attributes. Any other element is refused, so
/// that no picture silently loses a part. Its size is read when it is first needed, and the rest when it is first drawn.
/// </summary>
sealed class SvgPicture : Picture
{
    readonly Lazy<Rect> viewBox;
    readonly Lazy<SKPicture> drawing;

    public SvgPicture(string name, Func<string> read) : base(name)
    {
        viewBox = new(() => Parse(read(), ViewBoxOf));
        drawing = new(() => Parse(read(), Record));
    }

    public override Vector2 Size => viewBox.Value.Size;

    internal override void Render(SKCanvas canvas, Vector2 size)
    {
        canvas.Save();
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        canvas.Translate(-viewBox.Value.X, -viewBox.Value.Y);
        canvas.DrawPicture(drawing.Value);
        canvas.Restore();
    }

    static Rect ViewBoxOf(XmlReader root) =>
        SvgValues.Numbers(root.GetAttribute("viewBox")) is [var x, var y, var width, var height]
            ? new Rect(x, y, width, height)
            : throw new FormatException("It has no view box.");

    SKPicture Record(XmlReader reader)
    {
        var root = XElement.Load(reader);
        using var recorder = new SKPictureRecorder();
        using var painter = new SvgPainter(root, recorder.BeginRecording(viewBox.Value.ToSkia()));
        painter.Draw(root, SvgStyle.Initial);
        return recorder.EndRecording();
    }

    T Parse<T>(string text, Func<XmlReader, T> parse)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), new XmlReaderSettings { IgnoreWhitespace = true });
            reader.MoveToContent();
            return parse(reader);
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw new InvalidDataException($"The picture {Name} cannot be read. {error.Message}", error);
        }
    }
}
