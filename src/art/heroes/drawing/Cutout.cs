namespace Quelt.Art;

/// <summary>A sketch cut down to what is drawn on it, since drawing costs by area, and where that lay on the sheet.</summary>
sealed record Cutout(Picture Picture, Rect Bounds)
{
    const int Cell = 5;
    const int Cells = Sketch.SheetSize / Cell;

    /// <summary>Null when nothing is drawn.</summary>
    public static Cutout? From(string name, string svg)
    {
        var sheet = Picture.FromSvg(name, svg);
        var pixels = sheet.ToRgba(Cells, Cells);
        var (first, last) = (new Vector2(Cells), new Vector2(-1));
        for (var i = 0; i < Cells * Cells; i++)
        {
            if (pixels[i * 4 + 3] == 0) continue;
            var cell = new Vector2(i % Cells, i / Cells);
            (first, last) = (Vector2.Min(first, cell), Vector2.Max(last, cell));
        }

        if (last.X < 0) return null;
        var bounds = new Rect(first * Cell, (last - first + Vector2.One) * Cell).Shrink(-Cell);
        return new(sheet.Cut(bounds), bounds);
    }
}
