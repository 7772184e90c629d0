using SkiaSharp;

namespace Quelt.Engine;

/// <summary>Rounds the corners of rectangular clips by putting back what lay there. A round clip would be slow.</summary>
sealed class RoundCorners
{
    readonly List<(int X, int Y, uint Color, float Outside)> kept = [];
    readonly Stack<int> starts = [];

    /// <summary>Notes what lies in the corners of an area, in pixels, before anything is drawn into it.</summary>
    public void Keep(Pixels canvas, SKRectI clip, Rect area, float radius)
    {
        starts.Push(kept.Count);
        radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        var core = area.Shrink(radius);
        for (var y = clip.Top; y < clip.Bottom; y++)
        {
            var down = Beyond(y, core.Y, core.Bottom);
            for (var x = clip.Left; x < clip.Right && down > 0; x++)
            {
                var across = Beyond(x, core.X, core.Right);
                var outside = across > 0 ? Math.Min(1, new Vector2(across, down).Length() - radius + 0.5f) : 0;
                if (outside > 0) kept.Add((x, y, canvas.Row(y)[x], outside));
                if (across <= 0) x = Math.Max(x, (int)core.Right - 1);
            }
        }
    }

    public void Restore(Pixels canvas)
    {
        var start = starts.Pop();
        for (var i = start; i < kept.Count; i++)
        {
            var (x, y, color, outside) = kept[i];
            ref var pixel = ref canvas.Row(y)[x];
            pixel = Blend.Mix(pixel, color, outside);
        }

        kept.RemoveRange(start, kept.Count - start);
    }

    /// <summary>Drops what a frame that was broken off has left.</summary>
    public void Forget()
    {
        kept.Clear();
        starts.Clear();
    }

    static float Beyond(int pixel, float from, float to) => Math.Max(from - (pixel + 0.5f), pixel + 0.5f - to);
}
