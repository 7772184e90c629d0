/*
 * Paints four black bars around the rectangle that the delegate returns, asking for it anew at
 * each draw, and then rounds the hole's corners. An empty or off-canvas area turns everything
 * black.
 */
namespace Quelt;

/// <summary>Blacks out the canvas except for one area with rounded corners.</summary>
sealed class Spotlight(Func<Rect> lit) : Node
{
    const float Rim = 12;

    static readonly Skin Corners = new(Color.Clear) { Corner = Measures.Corner + Rim, Outline = (Rim, Color.Black) };

    protected override void Draw(Painter painter)
    {
        var (all, area) = (LocalBounds, lit());
        var hole = area.Intersect(all);
        if (hole.IsEmpty)
        {
            painter.Fill(all, Color.Black);
            return;
        }

        painter.Fill(all with { Height = hole.Y }, Color.Black);
        painter.Fill(all with { Y = hole.Bottom, Height = all.Bottom - hole.Bottom }, Color.Black);
        painter.Fill(hole with { X = 0, Width = hole.X }, Color.Black);
        painter.Fill(hole with { X = hole.Right, Width = all.Right - hole.Right }, Color.Black);

        var outer = painter.BeginClip(hole);
        // Growing the area by Rim puts the outline just outside it, so only its black corners
        // reach into the clip.
        painter.Draw(Corners, area.Shrink(-Rim));
        painter.EndClip(outer);
    }
}
