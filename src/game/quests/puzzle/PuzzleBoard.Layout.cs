namespace Quelt;

public sealed partial class PuzzleBoard
{
    const float GridSide = 780, FrameWidth = 16, PreviewSide = 192;

    readonly Node puzzleGrid = new() { Background = Skins.Well };
    readonly Image solvedImage = new Image().Hidden();
    readonly Image preview = new(Icons.Puzzle);
    readonly Label boardStatus = Ui.Text("", TextStyles.Centered with { Size = 32, Weight = FontWeight.Bold, Color = Palette.Gold });
    readonly Label blockedText = Ui.Centered();
    readonly Column blockedNote = new() { Justify = Justify.Center, Gap = Measures.WideGap, Padding = 70, Active = false };

    void Build()
    {
        blockedNote.Background = Skins.Dim;
        blockedNote.AddRange([Ui.Icon(Icons.Puzzle, 220), blockedText]);
        var frame = new Node(puzzleGrid, solvedImage, blockedNote) { Background = Skins.Popup, Padding = FrameWidth };
        var side = Ui.Column(
            new Node(preview) { Background = Skins.Well, Padding = 8 }.Sized(PreviewSide),
            Ui.Well(boardStatus.Grow()).Padded(8).Tall(150),
            Ui.Panel(Ui.Icon(Icons.Puzzle, 110), Ui.Note("Tap a tile beside the gap to slide it in."))
                .With(hint => (hint.Padding, hint.Justify) = (14, Justify.Center)).Grow());
        Add(Ui.Row(frame.Sized(GridSide + 2 * FrameWidth), side.Sized(PreviewSide, GridSide + 2 * FrameWidth)));
    }

    void ShowTiles(Picture? picture)
    {
        puzzleGrid.SetChildren(tiles);
        (preview.Picture, solvedImage.Picture) = (picture ?? Icons.Puzzle, picture);
        (puzzleGrid.Active, solvedImage.Active, blockedNote.Active) = (true, false, false);
        ShowStatus("");
    }

    void ShowStatus(string text) => boardStatus.Text = text;

    void Reveal(string status)
    {
        (puzzleGrid.Active, solvedImage.Active) = (false, true);
        ShowStatus(status);
    }

    void ShowBlockedBy(string puzzle)
    {
        blockedText.Text = $"One puzzle at a time!\nFinish the <b>{puzzle}</b> that you have started, then come back.";
        blockedNote.Active = true;
        ShowStatus("Waiting");
    }
}
