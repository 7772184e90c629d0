namespace Quelt;

/// <summary>One tile of a puzzle: the slice of the picture that belongs in its home cell, and its number.</summary>
public sealed class TileController : Button
{
    static readonly Skin Edge = Bevel(Color.White.WithAlpha(0.35f), Palette.Ink.WithAlpha(0.35f));
    static readonly Skin HoveredEdge = Bevel(Palette.Gilt.Light, Palette.Gilt.Dark);

    readonly Image edge = new(Edge);
    readonly Node numberPlate;
    readonly Picture picture;
    readonly int puzzleSize;
    readonly float tileSize;

    /// <param name="number">From 1, row by row from the top left.</param>
    public TileController(int number, Picture picture, PuzzleLevel level, float tileSize)
    {
        (this.picture, puzzleSize, this.tileSize) = (picture, level.Size, tileSize);
        Cell = Home = ((number - 1) % puzzleSize, (number - 1) / puzzleSize);
        numberPlate = new Node(Ui.Text($"{number}", TextStyles.Small)) { Background = Skins.Shade, Active = level.ShowNumbers };
        this.Named($"Number_{number}")
            .Sized(tileSize)
            .At(Anchor.Center)
            .Holding(edge, numberPlate.Sized(52, 46).At(Anchor.TopLeft, 8, -8));
        Position = CellPosition;
    }

    public (int Column, int Row) Home { get; }

    /// <summary>The cell in which the tile stands, or to which it is sliding.</summary>
    public (int Column, int Row) Cell { get; set; }

    /// <summary>The middle of its cell, from the middle of the board.</summary>
    public Vector2 CellPosition => new Vector2(Cell.Column - (puzzleSize - 1) / 2f, (puzzleSize - 1) / 2f - Cell.Row) * tileSize;

    public bool IsBeside(TileController other) =>
        Math.Abs(Cell.Column - other.Cell.Column) + Math.Abs(Cell.Row - other.Cell.Row) == 1;

    protected override void OnStateChanged()
    {
        edge.Picture = IsHovered ? HoveredEdge : Edge;
        base.OnStateChanged();
    }

    protected override void Draw(Painter painter)
    {
        var share = 1f / puzzleSize;
        painter.Draw(picture, LocalBounds, Color.White, new Rect(Home.Column * share, Home.Row * share, share, share));
    }

    static Skin Bevel(Color top, Color bottom) => new(Color.Clear) { Outline = (4, Palette.Ink), Rim = (4, top, bottom) };
}
