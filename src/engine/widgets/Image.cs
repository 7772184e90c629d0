namespace Quelt.Engine;

/// <summary>Shows a picture. It asks for no room by itself: give it a size, an aspect or a place to fill.</summary>
public class Image(Picture? picture = null) : Node, IColored
{
    public Picture? Picture { get; set => SetLook(ref field, value); } = picture;

    /// <summary>Multiplies the picture's colours.</summary>
    public Color Color { get; set => SetLook(ref field, value); } = Color.White;

    public ImageFit Fit { get; set => SetLook(ref field, value); }

    /// <summary>How much of the picture is shown, from the left: 0 to 1. What is not a number counts as 0.</summary>
    public float FillAmount { get; set => SetLook(ref field, value > 0 ? Math.Min(value, 1) : 0); } = 1;

    protected override void Draw(Painter painter)
    {
        if (Picture is null) return;
        var area = ContentBounds;
        var part = Fit == ImageFit.Cover ? Picture.Covering(area.Size) : new Rect(0, 0, 1, 1);
        if (Fit == ImageFit.Contain && Picture.Size != Vector2.Zero)
        {
            area = Rect.Around(area.Center, Picture.Size * Math.Min(area.Width / Picture.Size.X, area.Height / Picture.Size.Y));
        }

        painter.Draw(Picture, area with { Width = area.Width * FillAmount }, Color, part with
        {
            Width = part.Width * FillAmount,
        });
    }
}

public enum ImageFit
{
    /// <summary>The whole picture, undistorted, in the middle. One without a natural size stretches.</summary>
    Contain,

    /// <summary>Fills the node, undistorted; what is left over is cut off.</summary>
    Cover,

    Stretch,
}
